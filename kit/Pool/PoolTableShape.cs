namespace SportsGame.Kit;

/// <summary>A pool table seen from above, about its middle: x runs along it and y across. Any unit will do.</summary>
/// <param name="Length">Between the end cushions.</param>
/// <param name="Width">Between the side cushions.</param>
/// <param name="BallRadius">The measure of everything else: cushions, rails and pockets.</param>
public sealed record PoolTableShape(float Length, float Width, float BallRadius)
{
    /// <summary>The x of the line behind which the cue ball starts.</summary>
    public float HeadString { get; init; } = -Length / 4;

    /// <summary>The x of the rack's first ball.</summary>
    public float FootSpot { get; init; } = Length / 4;

    /// <summary>How far from a corner the cushions end.</summary>
    public float CornerCut { get; init; } = 3.1f * BallRadius;

    /// <summary>Half the mouth of a middle pocket.</summary>
    public float SideCut { get; init; } = 2.2f * BallRadius;

    public float CushionDepth => 1.35f * BallRadius;

    public float RailWidth => 2.6f * BallRadius;

    /// <summary>Half the size of the playing surface.</summary>
    public Vector2 Half => new(Length / 2, Width / 2);

    /// <summary>The whole table, rails included.</summary>
    public Rect Outline => Rect.Around(Vector2.Zero, 2 * (Half + new Vector2(CushionDepth + RailWidth)));

    /// <summary>The far side's three from left to right, then the near side's.</summary>
    public PoolPocket[] Pockets() => [Pocket(-1, 1), Pocket(0, 1), Pocket(1, 1), Pocket(-1, -1), Pocket(0, -1), Pocket(1, -1)];

    /// <summary>The six cushions, clockwise.</summary>
    public PoolCushion[] Cushions()
    {
        var (x, y) = (Half.X - CornerCut, Half.Y - CornerCut);
        PoolCushion[] three =
        [
            Cushion(new(-x, Half.Y), new(-SideCut, Half.Y)),
            Cushion(new(SideCut, Half.Y), new(x, Half.Y)),
            Cushion(new(Half.X, y), new(Half.X, -y)),
        ];
        return [.. three, .. three.Select(one => new PoolCushion(-one.Start, -one.End, -one.StartHeel, -one.EndHeel))];
    }

    PoolPocket Pocket(int x, int y) => x == 0
        ? new(new(0, y * (Half.Y + 1.5f * BallRadius)), 1.85f * BallRadius, new(0, y))
        : new(new Vector2(x, y) * (Half + new Vector2(0.6f * BallRadius)), 2.2f * BallRadius, Vector2.Normalize(new(x, y)));

    PoolCushion Cushion(Vector2 start, Vector2 end)
    {
        var along = Vector2.Normalize(end - start);
        var back = new Vector2(-along.Y, along.X) * CushionDepth;
        return new(start, end, start + back - along * Flare(start), end + back + along * Flare(end));

        float Flare(Vector2 nose) => CushionDepth * (MathF.Abs(nose.X) == SideCut ? 0.35f : 1.2f);
    }
}

/// <summary>A pocket's hole, and the direction in which a ball leaves the table there.</summary>
public readonly record struct PoolPocket(Vector2 Centre, float Radius, Vector2 Outward)
{
    public bool IsCorner => Outward.X != 0;
}

/// <summary>A cushion's face runs from its start to its end; at each, a jaw slants back to a heel at the rail.</summary>
public readonly record struct PoolCushion(Vector2 Start, Vector2 End, Vector2 StartHeel, Vector2 EndHeel)
{
    /// <summary>From the face towards the rail.</summary>
    public Vector2 Outward => Vector2.Normalize(new(Start.Y - End.Y, End.X - Start.X));
}
