/*
 * Cuts an outline into index triples by clipping ears. Clockwise settles the winding first,
 * because the ear test in Triangulate takes only right turns as corners that stick out. Both rely
 * on the sign of Turn, and the triples index the array passed in.
 */
namespace SportsGame.Engine;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Polygon
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        float area = 0;
        for (int i = 0; i < points.Length; i++)
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        // The sum is twice the signed area, so above zero means anticlockwise.
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips one ear after another off a clockwise outline.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        // A whole lap without an ear ends the loop, so an outline that crosses itself may come
        // back only partly cut.
        for (int at = 0, failures = 0; left.Count >= 3 && failures < left.Count; at %= left.Count)
        {
            int middle = (at + 1) % left.Count;
            int a = left[at], b = left[middle], c = left[(at + 2) % left.Count];
            if (IsEar(points[a], points[b], points[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(middle);
                failures = 0;
            }
            else
            {
                at++;
                failures++;
            }
        }

        return triangles;

        // Straight corners pass as flat triangles, and points coinciding with a corner do not
        // block it.
        bool IsEar(Vector2 a, Vector2 b, Vector2 c) =>
            Turn(a, b, c) <= 0 && !left.Select(index => points[index]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0);
    }

    /// <summary>Positive when a, b, c turn anticlockwise.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
