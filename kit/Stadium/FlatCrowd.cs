namespace SportsGame.Kit;

/// <summary>
/// Rows of fans that fill an element, for a game seen from the side. Each sways by the clock alone, so they cost no logic.
/// </summary>
public sealed class FlatCrowd : Graphic
{
    // The cells of the picture, from the left. Each is drawn in white, to be tinted.
    const int Shirt = 0, RaisedArms = 1, Face = 2, FirstHair = 3, Hairstyles = 3, Flag = 6, Cells = 7;
    const int MostQuadsAFan = 5;

    static readonly Color[] Skins = [.. new[] { 0xF6C49A, 0xFBD9BC, 0xD99A6C, 0xB5764A, 0x8A5634 }.Select(rgb => Color.Hex(rgb))];
    static readonly Color[] Hairs = [.. new[] { 0x221A2C, 0x5A2D1A, 0x38241C, 0xE0A93C, 0xB4501E }.Select(rgb => Color.Hex(rgb))];
    static readonly Color[] Shirts = [Color.White, Theme.Yellow, Theme.Mint, Theme.Sky, Theme.Gold, Tone.Purple.Top];

    Fan[] fans = [];
    PaintVertex[] vertices = [];
    Vector2 seatedIn;
    int used;

    public int Rows { get; init; } = 6;

    /// <summary>The colour that most wear at the left end.</summary>
    public Color LeftColor { get; init; } = Theme.Blue;

    /// <summary>The colour that most wear at the right end.</summary>
    public Color RightColor { get; init; } = Theme.Red;

    /// <summary>How far the left end's fans are on their feet, from 0 to 1.</summary>
    public float LeftCheer { get; set; }

    /// <summary>How far the right end's fans are on their feet, from 0 to 1.</summary>
    public float RightCheer { get; set; }

    public override void Paint(Painter painter, Rect rect)
    {
        if (rect.Size != seatedIn) Seat(rect);

        used = 0;
        float size = rect.Height / Rows;
        foreach (var fan in fans)
        {
            float cheer = fan.IsLeft ? LeftCheer : RightCheer;
            float sway = Maths.Sin(Time.Real * fan.Tempo + fan.Phase);
            float bounce = MathF.Abs(Maths.Sin(Time.Real * 420 + fan.Phase)) * cheer;
            var chest = fan.Seat + new Vector2(0, size * (0.03f * sway + 0.32f * bounce));
            var head = chest + new Vector2(size * 0.02f * sway, size * 0.56f);

            if (fan.HasFlag) Add(Flag, chest + new Vector2(0.6f + 0.08f * sway, 0.85f) * size, size * 1.25f, fan.Shirt);
            if (cheer > 0.4f || fan.IsKeen) Add(RaisedArms, chest + new Vector2(0, 0.5f * size), size * 0.98f, fan.Skin);
            Add(Shirt, chest, size * 0.86f, fan.Shirt);
            Add(Face, head, size * 0.56f, fan.Skin);
            Add(fan.Hairstyle, head + new Vector2(0, 0.04f * size), size * 0.64f, fan.Hair);
        }

        painter.Triangles(Catalogue.Picture("Stadium/flat-fans"), vertices.AsSpan(0, used));
    }

    void Seat(Rect rect)
    {
        var random = new RandomStream(11);
        var seated = new List<Fan>();
        float size = rect.Height / Rows;
        for (int row = Rows - 1; row >= 0; row--)
        {
            // The back rows sink into the shade, and all stay darker than whoever plays in front of them.
            float shade = 0.5f + 0.26f * row / Rows;
            for (float x = rect.X - size * (row % 2) * 0.45f; x < rect.Max.X + size; x += size * 0.92f)
            {
                var seat = new Vector2(x, rect.Y + size * (row + 0.25f)) + random.InCircle * size * 0.09f;
                bool left = x + random.Range(-0.15f, 0.15f) * rect.Width < rect.Centre.X;
                var shirt = random.Chance(0.6f) ? (left ? LeftColor : RightColor) : random.Pick(Shirts);
                seated.Add(new(
                    seat, left, Shaded(shirt), Shaded(random.Pick(Skins)), Shaded(random.Pick(Hairs)),
                    FirstHair + random.Range(0, Hairstyles), random.Range(120f, 260f), random.Range(0f, 360f),
                    IsKeen: random.Chance(0.1f), HasFlag: random.Chance(0.04f)));
            }

            Color Shaded(Color color) => Color.Lerp(color, Color.Hex(0x1F2B6C), shade);
        }

        (fans, vertices, seatedIn) = ([.. seated], new PaintVertex[seated.Count * MostQuadsAFan * 6], rect.Size);
    }

    void Add(int cell, Vector2 centre, float side, Color color)
    {
        var (min, max) = (centre - new Vector2(side / 2), centre + new Vector2(side / 2));
        var (left, right) = ((float)cell / Cells, (cell + 1f) / Cells);
        var quad = vertices.AsSpan(used, 6);
        quad[0] = quad[3] = new(new(min, 0), new(left, 1), color);
        quad[1] = new(new(max.X, min.Y, 0), new(right, 1), color);
        quad[2] = quad[4] = new(new(max, 0), new(right, 0), color);
        quad[5] = new(new(min.X, max.Y, 0), new(left, 0), color);
        used += quad.Length;
    }

    readonly record struct Fan(
        Vector2 Seat, bool IsLeft, Color Shirt, Color Skin, Color Hair, int Hairstyle, float Tempo, float Phase,
        bool IsKeen, bool HasFlag);
}
