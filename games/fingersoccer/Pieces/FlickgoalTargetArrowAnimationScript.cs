namespace SportsGame.FingerSoccer;

/// <summary>Turns a piece's marker by a quarter every second while it shows.</summary>
internal sealed class FlickgoalTargetArrowAnimationScript : Component
{
    Image TargetImageRef = null!;

    public bool AnimationRunning { get; private set; }

    protected override void OnCreate() => TargetImageRef = Owner.Require<Image>();

    protected override void OnFrame()
    {
        if (!TargetImageRef.Enabled || AnimationRunning) return;

        AnimationRunning = true;
        Owner.RotateLocalTo(z: Transform.LocalEulerAngles.Z + 90).Over(1).Then(() => AnimationRunning = false);
    }
}
