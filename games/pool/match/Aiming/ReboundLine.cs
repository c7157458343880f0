namespace SportsGame.Pool;

/// <summary>The dashes of the rebound off a cushion. They end where the ball would meet the rail or whatever else is in its way.</summary>
internal sealed class ReboundLine : Flat
{
    /// <summary>The longest rebound shown, the gap left for the ghost ball's ring, and the dashes' width.</summary>
    const float Longest = 2.4f, RingGap = 0.34f, Width = 0.12f;

    Picture? dashes;

    /// <summary>How far the ghost ball's centre travels along the rebound before it meets something.</summary>
    public float Reach { get; private set; } = float.PositiveInfinity;

    /// <summary>How much of the dashes shows, from the ring on.</summary>
    public float Length => Maths.Clamp(Reach - RingGap, 0, Longest);

    /// <summary>Where the dashes end, on the table's plan.</summary>
    public Vector3 End => Transform.Position + Transform.Up * (RingGap + Length);

    protected override void OnCreate() => dashes = Catalogue.Picture("Pool/rebound");

    protected override void OnLateFrame()
    {
        var hit = WhiteBall.Inst.AfterBorderHitPoint;
        Reach = hit.Collider is null ? float.PositiveInfinity : hit.Distance;
    }

    protected override void Paint(Painter painter)
    {
        if (dashes is not null)
            painter.Filled(dashes, new Rect(-Width / 2, RingGap, Width, Longest), Color.White, Fill.FromBottom, Length / Longest);
    }
}
