namespace SportsGame.Engine;

/// <summary>A punch or a shake: a displacement that dies away and leaves the value as it found it.</summary>
sealed class JoltTween(SceneObject target, PoseValue value, Vector3 amount, bool shakes) : Tween(target)
{
    const float PunchSwings = 3;

    // Waves a shake on each axis; unrelated figures, so that the path never closes.
    static readonly Vector3 ShakeWaves = new(7.3f, 9.1f, 5.9f);

    // Driven in the parent's space, so that the object keeps travelling with its parent.
    readonly PoseValue local = value.Local();
    Vector3 rest;
    Vector3 shown;

    internal override void YieldTo(Tween later)
    {
        base.YieldTo(later);
        if (later is JoltTween rival && rival.local == local) Stop();
    }

    private protected override float Begin()
    {
        var reach = amount.Length();
        if (value == PoseValue.Position && Target.Parent is { } parent)
        {
            var invertible = Matrix4x4.Invert(parent.Transform.Matrix, out var toLocal);
            amount = invertible ? Vector3.TransformNormal(amount, toLocal) : Vector3.Zero;
        }
        rest = shown = local.Read(Target.Transform);
        return reach;
    }

    private protected override float Shape(float share) => share;

    private protected override void Apply(float share)
    {
        var current = local.Read(Target.Transform);
        var movedByOthers = current != shown;
        if (movedByOthers) rest = current;
        local.Write(Target.Transform, rest + amount * (shakes ? Shake(share) : new Vector3(Punch(share))));
        shown = local.Read(Target.Transform);
    }

    private protected override void Abandon() => Apply(1);

    static Vector3 Shake(float share) => Vector3.Sin(ShakeWaves * (MathF.Tau * share)) * (1 - share);

    /// <summary>Reaches the whole amount at the top of the first swing.</summary>
    static float Punch(float share)
    {
        var left = MathF.Min(1, (1 - share) / (1 - 0.5f / PunchSwings));
        return MathF.Sin(share * PunchSwings * MathF.PI) * left * left * left;
    }
}
