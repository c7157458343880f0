namespace SportsGame.Badminton;

/// <summary>The animator flags by which a character asks for a swing.</summary>
internal static class Swings
{
    public const string Serve = "Serve", JumpShot = "JumpShot", ShortShot = "ShortShot", LongShot = "LongShot";

    const float FlagTime = 0.2f;

    /// <summary>Of two that are raised together, the later one is shown.</summary>
    public static readonly string[] All = [JumpShot, ShortShot, LongShot, Serve];

    /// <summary>Sets one flag, and clears them all a moment later.</summary>
    public static IEnumerator<Wait> Raise(Animator animator, string swing)
    {
        animator.SetBool(swing, true);
        yield return Wait.Seconds(FlagTime);
        Clear(animator);
    }

    public static void Clear(Animator animator)
    {
        foreach (string swing in All) animator.SetBool(swing, false);
    }
}
