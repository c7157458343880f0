namespace SportsGame.Engine;

// Shapes with one side only.
public sealed partial class MeshBuilder
{
    /// <summary>A triangle, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Quad(a, b, c, c);

    /// <summary>A quad from its bottom left, top left, top right and bottom right, as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        Vector3[] points = [a, d, b, c];
        return PlaceSheet(1, 1, (column, row) => Corner(points[row * 2 + column], normal, column, 1 - row));
    }

    /// <summary>An upright rectangle that faces -z, towards a camera that is not turned.</summary>
    public MeshBuilder Quad(float width, float height) =>
        PlaceSheet(1, 1, (column, row) =>
            Corner(new Vector3((column - 0.5f) * width, (row - 0.5f) * height, 0), -Vector3.UnitZ, column, 1 - row));

    /// <summary>A level rectangle that faces up. More cells let colours and fog vary across it.</summary>
    public MeshBuilder Floor(float width, float depth, int columns = 1, int rows = 1) =>
        PlaceSheet(columns, rows, (column, row) =>
        {
            float u = (float)column / columns, v = (float)row / rows;
            return Corner(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, u, 1 - v);
        });

    /// <summary>A level disc that faces up, showing the circle inside its picture.</summary>
    public MeshBuilder Disc(float radius) => Ring(0, radius);

    /// <summary>A level ring, or the arc of it between two bearings (0 is +z, 90 is +x).</summary>
    public MeshBuilder Ring(float inner, float outer, float from = 0, float to = 360) =>
        PlaceSheet(sides, 1, (column, row) =>
        {
            var point = Bearing(float.Lerp(Math.Min(from, to), Math.Max(from, to), (float)column / sides))
                * (row == 0 ? inner : outer);
            return Corner(point, Vector3.UnitY, 0.5f + point.X / outer / 2, 0.5f - point.Z / outer / 2);
        });

    /// <summary>Any smooth surface, from a function of u (to the right) and v (upwards), both from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        PlaceSheet(columns, rows, (column, row) =>
        {
            const float Nudge = 0.002f;
            float u = (float)column / columns, v = (float)row / rows;

            // Sampled a little inside, where the edge of a sheet that closes to a point still has a direction.
            float nearU = Math.Clamp(u, Nudge, 1 - Nudge), nearV = Math.Clamp(v, Nudge, 1 - Nudge);
            var right = (point(nearU + Nudge, nearV) - point(nearU - Nudge, nearV)) / (Nudge * Nudge);
            var up = (point(nearU, nearV + Nudge) - point(nearU, nearV - Nudge)) / (Nudge * Nudge);
            return Corner(point(u, v), Vector3.Cross(up, right).Normalized, u, 1 - v);
        });
}
