/*
 * Builds each solid in a scratch mesh and then hands it to Place, which moves, colours and merges
 * it. Both kinds of box walk the same six faces and take up × right as the outward normal, so a
 * face's two directions also fix its winding. Extrude joins two caps with one wall per edge. Place
 * uses up the pending placement, so a shape calls it once, at the end.
 */
namespace SportsGame.Engine;

// Boxes and extrusions, centred on their placement.
public sealed partial class MeshBuilder
{
    /// <summary>The right and up directions of each face of a box, seen from outside.</summary>
    static readonly (Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ), (Vector3.UnitX, -Vector3.UnitZ),
    ];

    public MeshBuilder Box(float width, float height, float depth) => Box(new Vector3(width, height, depth));

    /// <summary>A box; each face shows the whole texture.</summary>
    public MeshBuilder Box(Vector3 size)
    {
        var shape = new Mesh();
        foreach (var (right, up) in BoxFaces)
        {
            var normal = Vector3.Cross(up, right);
            // Worked out on a unit cube, then stretched by size. Faces share no corners, which
            // keeps the edges sharp.
            AddSheet(shape, 1, 1, (column, row) =>
                Corner((normal / 2 + right * (column - 0.5f) + up * (row - 0.5f)) * size, normal, column, 1 - row));
        }

        return Place(shape);
    }

    public MeshBuilder RoundedBox(float width, float height, float depth, float radius) =>
        RoundedBox(new Vector3(width, height, depth), radius);

    /// <summary>A box with rounded edges: 108 triangles below 16 sides, 300 from there.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius)
    {
        // A larger radius would turn the core inside out. A 2 × 1 × 1 box is held to 0.5, leaving
        // a core of half-size (0.5, 0, 0).
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        int steps = Math.Max(1, sides / 8);
        var shape = new Mesh();
        foreach (var (right, up) in BoxFaces)
        {
            var facing = Vector3.Cross(up, right);
            AddSheet(shape, steps * 2 + 1, steps * 2 + 1, (column, row) =>
            {
                var normal = Vector3.Normalize(facing + right * Lean(column) + up * Lean(row));
                var point = (facing + right * Side(column) + up * Side(row)) * core + normal * radius;
                return Corner(point, normal, 0.5f + Vector3.Dot(point / size, right), 0.5f - Vector3.Dot(point / size, up));
            });
        }

        return Place(shape);

        // Indices steps and steps + 1 both lean 0 but sit on opposite sides of the core, which
        // leaves the flat middle between them. With 2 steps the leans are -1, -0.41, 0, 0, 0.41,
        // 1: equal angles, meeting the next face at 45°.
        float Side(int index) => index <= steps ? -1 : 1;
        float Lean(int index) => MathF.Tan(MathF.PI / 4 * (index <= steps ? index - steps : index - steps - 1) / steps);
    }

    /// <summary>An outline in x and y, which may be concave but must not cross itself, given a thickness along z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        var points = Polygon.Clockwise(outline);
        var min = points.Aggregate(Vector2.Min);
        var size = points.Aggregate(Vector2.Max) - min;
        var triangles = Polygon.Triangulate(points);
        var shape = new Mesh();
        foreach (int side in (int[])[-1, 1])
        {
            int first = shape.Vertices.Length;
            foreach (var point in points)
                shape.Add(OutlineCorner(point, side, Vector3.UnitZ * side));
            // Swapping b and c makes the cap at +z face the opposite way.
            foreach (var (a, b, c) in triangles)
                shape.AddTriangle(first + a, first + (side < 0 ? b : c), first + (side < 0 ? c : b));
        }

        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Length];
            // Left of the edge is outside on a clockwise outline: (0, 0) to (0, 1) gives (-1, 0,
            // 0).
            var normal = new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized;
            AddSheet(shape, 1, 1, (column, row) => OutlineCorner(column == 0 ? from : to, row * 2 - 1, normal));
        }

        return Place(shape);

        // The uv ignores depth, so walls stretch the picture's outline along z.
        Vertex OutlineCorner(Vector2 point, int side, Vector3 normal) =>
            Corner(new Vector3(point, side * depth / 2), normal, (point.X - min.X) / size.X, 1 - (point.Y - min.Y) / size.Y);
    }
}
