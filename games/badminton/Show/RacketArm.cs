namespace SportsGame.Badminton;

/// <summary>
/// A stroke counts anywhere within reach, so this bends the swing to put the strings where the shuttle was struck.
/// </summary>
internal sealed class RacketArm(Athlete athlete, SceneObject racket) : Component
{
    /// <summary>The strings stay on the spot long enough to be seen there, and then fall in with the swing again.</summary>
    const float HoldTime = 0.06f, ReleaseTime = 0.16f;

    readonly Transform strings = racket.Children[0].Transform;

    Vector3 contact;
    float timeLeft;

    /// <summary>The middle of the racket's head.</summary>
    public Vector3 Strings => strings.Position;

    Transform Hand => (athlete.Mirrored ? athlete.LeftHand : athlete.RightHand).Transform;

    public void Meet(Vector3 point) => (contact, timeLeft) = (point, HoldTime + ReleaseTime);

    protected override void OnLateFrame()
    {
        if (timeLeft <= 0) return;

        timeLeft -= Time.Delta;
        (athlete.Reaching, racket.Transform.LocalRotation) = (null, Quaternion.Identity);
        if (timeLeft > 0) Stretch(Ease.InOutSine.At(Maths.Clamp01(timeLeft / ReleaseTime)));
    }

    void Stretch(float share)
    {
        var swung = Hand.Position;
        float shaft = Vector3.Distance(swung, Strings);
        athlete.Reaching = Vector3.Lerp(swung, contact - (contact - swung).Normalized * shaft, share);

        var along = (contact - Hand.Position).Normalized;
        var facingCamera = Quaternion.LookRotation(Vector3.Cross(Vector3.Cross(along, Vector3.UnitZ), along), along);
        racket.Transform.Rotation = Quaternion.Blend(racket.Transform.Rotation, facingCamera, share);

        // What the arm is too short for, a lunge makes up. The figure is put back in its place every frame.
        var gap = (contact - Strings) * share * share;
        Transform.Position += gap.With(y: MathF.Max(0, gap.Y));
    }
}
