namespace SportsGame.Tennis;

/// <summary>The main camera. It looks over the user's shoulder at the net, and leans a little with the user's moves.</summary>
internal sealed class TennisSmoothFollow : Component
{
    public const float SettledDistance = 12.3f, SettledHeight = 6.6f;

    /// <summary>The point that it looks at, which it moves itself, and what steers that point.</summary>
    public required Transform target, Referencetarget;

    public float distance = 10, height = 5, heightDamping = 2, rotationDamping = 3, baseline = z_UserBaseline;

    float delta_time;

    protected override void OnStart() => delta_time = Time.RealDelta;

    protected override void OnLateFrame()
    {
        var (reference, focus) = (Referencetarget.Position, target.Position);
        float lean = Vector3.Angle(reference.With(z: 0), focus.With(z: 0)) / smoothangle;
        float wantedYaw = Vector3.Cross(reference, focus).Z > 0 ? lean : 360 - lean;
        float yaw = Maths.LerpAngle(Transform.EulerAngles.Y, wantedYaw, rotationDamping * delta_time);
        float y = Maths.Lerp(Transform.Position.Y, focus.Y + height, heightDamping * delta_time);
        distance = Maths.Lerp(distance, SettledDistance, Rng.Range(0.2f, 0.5f));
        height = Maths.Lerp(height, SettledHeight, Rng.Range(0.2f, 0.4f));

        if (reference.X != 0) focus.X = reference.X * 0.25f;
        focus.Z = reference.Z == 0 ? 0 : MathF.Abs(baseline - reference.Z) * 0.5f;
        target.Position = focus;
        Transform.Position = (focus - Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ * distance).With(y: y);
        Transform.LookAt(focus);
    }
}
