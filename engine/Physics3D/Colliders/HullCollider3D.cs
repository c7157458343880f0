namespace SportsGame.Engine;

/// <summary>The convex hull of some points: what a skin stretched over them would enclose.</summary>
public sealed class HullCollider3D : Collider3D
{
    readonly Vector3[] shares;
    readonly Vector3 size;

    /// <summary>The points are in the object's local space. A hundred or so are plenty.</summary>
    public HullCollider3D(IEnumerable<Vector3> points)
    {
        var distinct = points.Distinct().ToArray();
        var (min, max) = (distinct.Aggregate(Vector3.Min), distinct.Aggregate(Vector3.Max));
        Centre = (min + max) / 2;
        size = Vector3.Max(max - min, new Vector3(Vectors.Tolerance));
        shares = [.. distinct.Select(point => (point - Centre) * 2 / size)];
    }

    /// <summary>The points of an outline of (radius, height) pairs, turned about the y axis.</summary>
    public static IEnumerable<Vector3> Lathe(IEnumerable<Vector2> outline, int sides = 12) =>
        from ring in outline
        from side in Enumerable.Range(0, sides)
        select Quaternion.AngleAxis(360f * side / sides, Vector3.UnitY) * new Vector3(ring, 0);

    private protected override void Fit(ConvexShape shape, Vector3 scale) => shape.SetHull(shares, size * scale);
}
