namespace SportsGame.Tennis;

/// <summary>Switches its camera on when that camera's tag is called for, and swings the circling camera of the opening.</summary>
internal sealed class TennisCameraMovement : Component
{
    public required Camera Cam;

    /// <summary>How far the circling camera swings to each side, in degrees.</summary>
    public float angleLimit = 20;

    /// <summary>Swings smoothly between two values as <paramref name="aValue"/>, in radians, grows.</summary>
    public static float PingPongCustom(float aValue, float startRange, float endRange) =>
        startRange + (endRange - startRange) / 2 * (1 + MathF.Sin(aValue));

    public void setCamera(string TAG) => Cam.Enabled = Cam.Owner.Tag == TAG;

    protected override void OnEnable() => TennisBasicStuff.OnSetCamera += setCamera;

    protected override void OnDisable() => TennisBasicStuff.OnSetCamera -= setCamera;

    protected override void OnLateFrame()
    {
        if (!rotatecamera || !Cam.Enabled) return;

        var pivot = TennisPlayerMovement.Inst.CenterReferencePoint;
        pivot.Rotate(0, dir * Rng.Range(0.03f, 0.07f), 0);
        float yaw = Maths.DeltaAngle(0, pivot.EulerAngles.Y);
        if (MathF.Abs(yaw) >= angleLimit) dir = -MathF.Sign(yaw);
    }
}
