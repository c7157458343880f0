namespace SportsGame.PoolVariant;

/// <summary>The numbers of the table, which lies in x and y and is seen from -z. Seconds are game seconds.</summary>
internal static class Tuning
{
    /// <summary>Game seconds to a real one, and the length of a physics step.</summary>
    public const float TimeScale = 2, Step = 0.01f;

    public const float PixelsPerUnit = 120;

    public const float BallRadius = 0.19f, BallDiameter = 2 * BallRadius, BallDepth = -0.24f;
    public const float Mass = 0.1f, Drag = 0.28f, SpinDrag = 0.9f;

    /// <summary>The depth of the aim graphics.</summary>
    public const float AimDepth = -3;

    /// <summary>The power slider has this many steps, and each adds that much to the impulse.</summary>
    public const int MostSteps = 50;

    public const float ImpulsePerStep = 0.03f, ImpulsePerCueLevel = 0.001f;

    /// <summary>What a pixel of drag counts for: little when the hand is slow, much from that many pixels a frame.</summary>
    public const float FineAxis = 0.35f, QuickAxis = 1.4f, QuickPixels = 24;

    /// <summary>The cloth grips, so that balls roll and spin bites. Balls do not, so none throws another off line.</summary>
    public static readonly PhysicsMaterial Ball = new(0.95f, 0),
        Cloth = new(0, 0.3f, Combine.Minimum, Combine.Maximum),
        Cushion = new(0.82f, 0.16f, Combine.Minimum, Combine.Maximum),
        PottedBall = new(0.1f, 0);

    public static readonly Vector3 Gravity = new(0, 0, 9.81f);

    public static readonly Vector2 TableCentre = new(0.019f, -0.69f);

    public static readonly Vector3 CentreSpot = new(0, -0.69f, BallDepth), BreakSpot = CentreSpot with { X = -2.9f },
        RackApex = CentreSpot with { X = 2.7f };

    /// <summary>Where the cue ball may be put by hand; before the break, no further than the line.</summary>
    public static readonly Vector2 HandMin = new(-5.165136f, -2.8f), HandMax = new(5.202874f, 1.804678f);

    public const float BreakLine = -2.735605f;

    /// <summary>Under the table, where a potted ball joins the return track.</summary>
    public static readonly Vector3 TrackStart = new(5.61f, 1.317f, 5.45f);
}
