namespace SportsGame.Engine;

/// <summary>Drives some axes of a position, rotation or scale and leaves the others alone.</summary>
sealed class PoseTween(SceneObject target, PoseValue value, float? x, float? y, float? z, bool relative = false) : Tween(target)
{
    readonly PoseValue value = value;
    int axes = (x is null ? 0 : 1) | (y is null ? 0 : 2) | (z is null ? 0 : 4);
    Vector3 from;
    Vector3 to = new(x ?? 0, y ?? 0, z ?? 0);

    internal override void YieldTo(Tween later)
    {
        base.YieldTo(later);
        if (later is not PoseTween rival || rival.value.Local() != value.Local()) return;
        axes &= ~rival.axes;
        if (axes == 0 || value.IsRotation()) Stop();
    }

    private protected override float Begin()
    {
        from = value.Read(Target.Transform);
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Drives(axis)) to[axis] = from[axis];
            else if (relative) to[axis] += from[axis];
            else if (value.IsRotation()) from[axis] = to[axis] - MathF.IEEERemainder(to[axis] - from[axis], 360);
        }
        return Vector3.Distance(from, to);
    }

    private protected override void Apply(float share)
    {
        // Angles do not read back as they were written, so a rotation keeps to those it started with.
        var next = value.IsRotation() ? from : value.Read(Target.Transform);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Drives(axis)) next[axis] = float.Lerp(from[axis], to[axis], share);
        }
        value.Write(Target.Transform, next);
    }

    bool Drives(int axis) => (axes & (1 << axis)) != 0;
}
