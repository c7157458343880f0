namespace SportsGame.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes the first thing included.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The box grown to hold a ball around a point.</summary>
    public Bounds Include(Vector3 point, float radius = 0) =>
        new(Vector3.Min(Min, point - new Vector3(radius)), Vector3.Max(Max, point + new Vector3(radius)));

    /// <summary>False when the box lies wholly beside or behind the view that <paramref name="toClip"/> projects into.</summary>
    public bool MayBeSeen(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        Vector4 x = columns.X, y = columns.Y, w = columns.W;
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y);
    }

    bool Reaches(Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, Centre) + Vector3.Dot(Vector3.Abs(normal), Size / 2) + plane.W >= 0;
    }
}
