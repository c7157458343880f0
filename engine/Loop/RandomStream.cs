namespace SportsGame.Engine;

/// <summary>A repeatable stream of random numbers. Decoration uses its own, so that it never disturbs a match.</summary>
public sealed class RandomStream(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A point in the circle of radius 1.</summary>
    public Vector2 InCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A direction in space.</summary>
    public Vector3 OnSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new(Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>From <paramref name="from"/> up to, but not including, <paramref name="to"/>; equal ends give that end.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>Anywhere between the two ends.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => Value < probability;

    /// <summary>Normally distributed about 0.</summary>
    public float Scatter(float deviation) => deviation * MathF.Sqrt(-2 * MathF.Log(1 - Value)) * MathF.Cos(MathF.Tau * Value);

    /// <summary>Any one of the items.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts the items in a random order.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
