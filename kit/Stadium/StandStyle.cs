namespace SportsGame.Kit;

/// <summary>The build and the colours of a stand, in metres.</summary>
public sealed record StandStyle
{
    /// <summary>Deep blue under floodlights, with the crowd held back so that the players stand out.</summary>
    public static readonly StandStyle Night = new();

    public static readonly StandStyle Day = new()
    {
        Seats = Color.Hex(0x2F55B8),
        Structure = Theme.Night,
        Trim = Color.Hex(0xEAF1FF),
        FrontLight = Color.Hex(0xF0F2FF),
        BackLight = Color.Hex(0x97A5DC),
        HasLamps = false,
    };

    /// <summary>A few open rows, for a hall or a small court.</summary>
    public static readonly StandStyle Bleachers = Night with
    {
        Rows = 5,
        FanSize = 1,
        WallHeight = 1,
        HasRoof = false,
        BackLight = Color.Hex(0x7F8AC8),
    };

    /// <summary>The rows of each tier.</summary>
    public int Rows { get; init; } = 11;

    public int Tiers { get; init; } = 1;

    /// <summary>Scales the fans and their rows. Larger than life reads better from afar, and is quicker to draw.</summary>
    public float FanSize { get; init; } = 1.1f;

    /// <summary>The share of the seats that are taken.</summary>
    public float Attendance { get; init; } = 0.93f;

    /// <summary>The wall in front of the first row.</summary>
    public float WallHeight { get; init; } = 1.7f;

    public bool HasRoof { get; init; } = true;

    /// <summary>A string of lights along the edge of the roof.</summary>
    public bool HasLamps { get; init; } = true;

    public Color Seats { get; init; } = Color.Hex(0x22307A);
    public Color Structure { get; init; } = Color.Hex(0x18225C);
    public Color Trim { get; init; } = Color.Hex(0x3F52B0);

    /// <summary>The light on the fans of the first row.</summary>
    public Color FrontLight { get; init; } = Color.Hex(0xA6AEE0);

    /// <summary>The light on the fans of the last row.</summary>
    public Color BackLight { get; init; } = Color.Hex(0x4C579F);

    /// <summary>From one row to the next: back and up.</summary>
    internal Vector2 Step => new Vector2(0.8f, 0.6f) * FanSize;

    /// <summary>The front edge of a row, as (distance behind the perimeter, height).</summary>
    internal Vector2 RowFront(int tier, int row) =>
        new Vector2(0, WallHeight) + Step * (tier * Rows + row) + new Vector2(0, 1.7f * FanSize * tier);
}
