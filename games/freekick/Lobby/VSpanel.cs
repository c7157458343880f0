namespace SportsGame.FreeKick;

/// <summary>The versus panel. Half a second after it opens, it clears the score and begins the match.</summary>
internal sealed class VSpanel : Component
{
    const float OpenSeconds = 0.5f;
    const int Lives = 3;

    public static VSpanel inst = null!;

    public required SceneObject PlayingCanvas { get; init; }

    /// <summary>The pitch.</summary>
    public required SceneObject Playing { get; init; }

    public required SceneObject VS { get; init; }

    public void PLAY() => StartRoutine(Begin());

    protected override void OnCreate() => inst = this;

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(OpenSeconds);
        Stored.SetInt(Keys.Points, 0);
        Stored.SetInt(Keys.Lives, Lives);
        Stored.AddInt(Keys.GamesStarted);
        Owner.Active = Owner.Parent!.Active = false;
        PlayingCanvas.Active = Playing.Active = true;
        VS.Scaled(0);
        BallMovement.inst.StartPOINTanim = true;
    }
}
