namespace SportsGame.FreeKick;

/// <summary>One man of a wall.</summary>
internal sealed class Defender : Component
{
    /// <summary>The animator's bool that makes him jump while it is false.</summary>
    public const string Jump = "JumpDefender1";

    Vector3 startpos, startScale;

    public required Animator OneDefender { get; init; }

    /// <summary>A place that was saved for him.</summary>
    public Vector3 continuePOS { get; set; }

    public bool IsShown
    {
        get => Transform.LocalScale != Vector3.Zero;
        set
        {
            Transform.LocalScale = value ? startScale : Vector3.Zero;

            // Most of the eighteen are out of sight at any time, and need not be animated.
            OneDefender.Owner.Active = value;
        }
    }

    public void JumpDefnce() => OneDefender.SetBool(Jump, false);

    public void SetIdle() => OneDefender.SetBool(Jump, true);

    public void setstartPOs() => Transform.LocalPosition = startpos;

    protected override void OnCreate() => (startpos, startScale) = (Transform.LocalPosition, Transform.LocalScale);

    protected override void OnStart() => IsShown = false;
}
