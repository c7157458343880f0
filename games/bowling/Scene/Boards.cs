/*
 * Makes the meshes of one lane, in coordinates where x = 0 is its middle and y = 0 the top of its
 * boards. Alley builds them once and repeats them for each lane. They are only drawn: the ball
 * rolls on the boxes of Lane, which share the same measures.
 */
namespace SportsGame.Bowling;

/// <summary>The look of one lane: its boards, its markings and its gutters.</summary>
internal static class Boards
{
    /// <summary>From the middle of one lane to the middle of the next.</summary>
    public const float Pitch = 2 * Lane.Edge + 0.7f;

    /// <summary>
    /// An odd number puts the middle of a board at x = 0, so the dots and arrows, three boards
    /// apart, sit in the middle of a board as well.
    /// </summary>
    const int Count = 23;
    const float Width = 2 * Lane.HalfWidth / Count, FoulLine = 1.1f, Arrows = 9.5f;

    /// <summary>The boards let the mirror image under them show, and more of it at the flat angle of the far end.</summary>
    const float NearCover = 0.9f, FarCover = 0.78f;

    /// <summary>
    /// Blending is what lets the alpha set in Wood show the mirror image.
    /// </summary>
    public static readonly Material Polish = Material.Unlit with { Blend = Blend.Transparent, Decal = 1 };

    static readonly Color Pale = Color.Hex(0xFFE0A0), Dark = Color.Hex(0xF7B25C), Inlay = Color.Hex(0x7A3A1C);
    static readonly Color Channel = Color.Hex(0x39468F), Capping = Color.Hex(0x1A2258);

    public static Mesh Wood()
    {
        var mesh = new MeshBuilder();
        // The seed is constant, so the wood looks the same on each run.
        var random = new RandomStream(Count);
        for (int board = 0; board < Count; board++)
        {
            // Odd boards start 0.35 darker. With both random parts the share of Dark stays below
            // 0.35 + 0.3 + 0.35 = 1.
            float x = (board + 0.5f) * Width - Lane.HalfWidth, grain = board % 2 * 0.35f + random.Range(0, 0.3f);
            for (float from = Lane.Start; from < Lane.End;)
            {
                // Planks are 4 to 9 long, and the last is cut at the lane's end, which also ends
                // the loop.
                float to = MathF.Min(Lane.End, from + random.Range(4f, 9f));
                var wood = Color.Lerp(Pale, Dark, grain + random.Range(0, 0.35f));
                mesh.Color(point => wood.WithAlpha(Maths.Lerp(NearCover, FarCover, point.Z / Lane.HeadPin)))
                    .At(x, 0, (from + to) / 2).Floor(Width, to - from);
                from = to;
            }
        }

        return mesh.Build();
    }

    public static Mesh Markings()
    {
        var mesh = new MeshBuilder().Color(Inlay.WithAlpha(0.16f));
        for (int seam = 1; seam < Count; seam++)
        {
            float x = seam * Width - Lane.HalfWidth;
            mesh.MarkLine(0.012f, new(x, Lane.Start), new(x, Lane.End));
        }

        mesh.Color(Theme.Red.Darker(0.15f))
            .MarkLine(0.1f, new(-Lane.HalfWidth + 0.05f, FoulLine), new(Lane.HalfWidth - 0.05f, FoulLine));
        mesh.Color(Inlay);
        for (int i = -3; i <= 3; i++)
        {
            float x = i * 3 * Width;
            mesh.At(x, 0, FoulLine + 2.2f).MarkSpot(0.06f).At(x, 0, -1).MarkSpot(0.05f);
        }

        mesh.Color(Inlay.WithAlpha(0.5f));
        // These are the places Rack uses, so the marks lie under the pins.
        foreach (var place in Rack.Places) mesh.At(place.X, 0, Lane.HeadPin + place.Y).MarkSpot(0.16f);
        return mesh.Build();
    }

    /// <summary>
    /// Kept apart from the markings because Alley draws it with a higher Decal than the boards. The
    /// tails run from z = 9.5 in the middle back to 6.8 at the sides, which makes a V.
    /// </summary>
    public static Mesh AimingArrows()
    {
        var mesh = new MeshBuilder().Color(Inlay);
        for (int i = -3; i <= 3; i++)
        {
            var tail = new Vector3(i * 3 * Width, 0, Arrows - Math.Abs(i) * 0.9f);
            var wing = Vector3.UnitX * Width * 0.6f;
            mesh.Triangle(tail - wing, tail + Vector3.UnitZ * 1.3f, tail + wing);
        }

        return mesh.Build();
    }

    /// <summary>Both gutters, and the capping with its strip of light that parts this lane from the next on the right.</summary>
    public static Mesh Gutters(Color neon)
    {
        const float Length = Lane.End - Lane.Start, Middle = (Lane.Start + Lane.End) / 2, CapWidth = Pitch - 2 * Lane.Edge;
        var mesh = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
        {
            float middle = side * (Lane.Edge - Lane.GutterWidth / 2);
            // Half a turn of u draws the trough from one rim to the other, deepest at u = 0.5,
            // where it meets the flat gutter floor of Lane. The neon share reaches 0.4 at the
            // outer rim.
            mesh.Color(point => Color.Lerp(Channel.Darker(-point.Y * 1.3f), neon, (MathF.Abs(point.X) - Lane.Edge + 0.5f) * 0.8f))
                .Surface(8, 1, (u, v) => new(
                    middle - Maths.Cos(180 * u) * Lane.GutterWidth / 2,
                    -Maths.Sin(180 * u) * Lane.GutterDepth,
                    Lane.Start + v * Length));
        }

        return mesh.Color(Capping).At(Pitch / 2, 0.04f, Middle).Box(CapWidth, 0.2f, Length)
            .Color(neon).At(Pitch / 2, 0.16f, Middle).Box(0.26f, 0.06f, Length)
            .Color(neon.Lighter(0.8f)).At(Pitch / 2, 0.2f, Middle).Box(0.1f, 0.04f, Length)
            .Build();
    }
}
