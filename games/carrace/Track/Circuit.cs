using System.Runtime.CompilerServices;

namespace SportsGame.CarRace;

/// <summary>The course. A place on it is a distance along the middle of the road and an offset to the left of that.</summary>
internal static class Circuit
{
    public const float RoadEdge = 2.5f;
    public const float KerbEdge = 3;
    public const float Wall = 4.6f;
    public const float StartLine = 26;

    const float RunOff = 34;
    const float Spacing = 0.5f;

    static readonly Stretch[] Stretches =
    [
        Straight(44), Left(35, radius: 16), Straight(8), Right(80, radius: 12), Straight(10), Left(100, radius: 10),
        Straight(8), Right(145, radius: 8.5f), Straight(8), Left(90, radius: 9), Straight(30),
        Right(40, radius: 10), Left(80, radius: 10), Right(40, radius: 10), Straight(12),
        Left(180, radius: 9), Straight(8), Right(180, radius: 9), Straight(36),
        Right(70, radius: 14), Straight(14), Left(115, radius: 9), Straight(8), Right(45, radius: 14), Straight(64),
    ];

    static readonly Mark[] Marks = [.. Survey()];

    public static float Length => (Marks.Length - 1) * Spacing;

    public static float FinishLine => Length - RunOff;

    /// <summary>The bends, in order. A turn to the left has side 1.</summary>
    public static IEnumerable<(float From, float To, int Side, float Radius)> Bends()
    {
        float from = 0;
        foreach (var stretch in Stretches)
        {
            float to = from + stretch.Steps * Spacing;
            if (stretch.Turn != 0) yield return (from, to, MathF.Sign(stretch.Turn), stretch.Radius);
            from = to;
        }
    }

    public static Vector2 Point(float distance, float offset = 0)
    {
        var (before, after, share) = Around(distance);
        return Vector2.Lerp(before.Position, after.Position, share) + Vector2.FromAngle(Heading(distance) + 90) * offset;
    }

    /// <summary>The way the road runs, in degrees.</summary>
    public static float Heading(float distance)
    {
        var (before, after, share) = Around(distance);
        return Maths.Lerp(before.Heading, after.Heading, share);
    }

    /// <summary>The place of a point that was last seen a short way from <paramref name="near"/>.</summary>
    public static (float Distance, float Offset) Locate(Vector2 point, float near)
    {
        Vector2 FromRoad() => (point - Point(near)).Rotated(-Heading(near));

        for (int pass = 0; pass < 3; pass++) near = Maths.Clamp(near + FromRoad().X, 0, Length);
        return (near, FromRoad().Y);
    }

    /// <summary>How far a point is from the middle of the nearest piece of road.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Clearance(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < Marks.Length; i += 2)
        {
            float distance = Vector2.Distance(point, Marks[i].Position);
            nearest = MathF.Min(nearest, distance);

            // The road cannot come nearer any faster than it runs.
            i += (int)((distance - nearest) / Spacing);
        }

        return nearest;
    }

    static (Mark Before, Mark After, float Share) Around(float distance)
    {
        float steps = Maths.Clamp(distance, 0, Length) / Spacing;
        int index = Math.Min((int)steps, Marks.Length - 2);
        return (Marks[index], Marks[index + 1], steps - index);
    }

    static IEnumerable<Mark> Survey()
    {
        var mark = new Mark(Vector2.Zero, 0);
        yield return mark;
        foreach (var stretch in Stretches)
        {
            float turn = stretch.Turn / stretch.Steps;
            for (int i = 0; i < stretch.Steps; i++)
            {
                mark = new(mark.Position + Vector2.FromAngle(mark.Heading + turn / 2) * Spacing, mark.Heading + turn);
                yield return mark;
            }
        }
    }

    static Stretch Straight(float length) => new((int)(length / Spacing), 0, 0);

    static Stretch Left(float degrees, float radius) => new((int)(degrees * Maths.ToRadians * radius / Spacing), degrees, radius);

    static Stretch Right(float degrees, float radius) => Left(degrees, radius) with { Turn = -degrees };

    readonly record struct Stretch(int Steps, float Turn, float Radius);

    readonly record struct Mark(Vector2 Position, float Heading);
}
