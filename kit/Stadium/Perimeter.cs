namespace SportsGame.Kit;

/// <summary>A line on the ground along which stands and boards are built. It runs left to right, seen from the field.</summary>
public sealed class Perimeter
{
    /// <summary>About the length of one advert board, and of the seats between two aisles.</summary>
    const float BayLength = 8;

    const float DegreesOfACornerBay = 22.5f;

    readonly List<Bay> bays = [];

    Perimeter()
    {
    }

    internal IReadOnlyList<Bay> Bays => bays;

    internal bool IsClosed => Vector2.Distance(bays[0].Left, bays[^1].Right) < 0.01f;

    /// <summary>Along x, with the field on its -z side.</summary>
    public static Perimeter Straight(float length) =>
        new Perimeter().AddStraight(new Vector2(-length / 2, 0), new Vector2(length / 2, 0));

    /// <summary>All round a field with rounded corners.</summary>
    public static Perimeter Around(float sizeX, float sizeZ, float cornerRadius = 8)
    {
        var perimeter = new Perimeter();
        float x = sizeX / 2 - cornerRadius, z = sizeZ / 2 - cornerRadius;
        Vector2[] pivots = [new(-x, z), new(x, z), new(x, -z), new(-x, -z)];
        for (int side = 0; side < 4; side++)
        {
            Vector2 from = pivots[side], to = pivots[(side + 1) % 4], outward = Bearing(side * 90) * cornerRadius;
            perimeter.AddStraight(from + outward, to + outward).AddArc(to, cornerRadius, side * 90, side * 90 + 90);
        }

        return perimeter;
    }

    /// <summary>Part of a circle round the origin, between two bearings (0 is +z, 90 is +x).</summary>
    public static Perimeter Arc(float radius, float from, float to) => new Perimeter().AddArc(Vector2.Zero, radius, from, to);

    Perimeter AddStraight(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        var outward = new Vector2(-along.Y, along.X);
        int count = (int)MathF.Ceiling(Vector2.Distance(from, to) / BayLength);
        for (int i = 0; i < count; i++)
            bays.Add(new Bay(from + (to - from) * i / count, outward, from + (to - from) * (i + 1) / count, outward));
        return this;
    }

    Perimeter AddArc(Vector2 pivot, float radius, float from, float to)
    {
        float length = radius * (to - from) * Maths.ToRadians;
        int count = (int)MathF.Ceiling(Math.Max(length / BayLength, (to - from) / DegreesOfACornerBay));
        for (int i = 0; i < count; i++)
        {
            Vector2 left = Bearing(float.Lerp(from, to, (float)i / count));
            Vector2 right = Bearing(float.Lerp(from, to, (i + 1f) / count));
            bays.Add(new Bay(pivot + left * radius, left, pivot + right * radius, right));
        }

        return this;
    }

    static Vector2 Bearing(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));
}
