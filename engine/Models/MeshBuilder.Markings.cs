namespace SportsGame.Engine;

// Painted lines. They lie level in the mesh, on top of whatever is at their height, and stay smooth at any distance.
// Points are (x, z); At gives the height.
public sealed partial class MeshBuilder
{
    /// <summary>A line is widened at its points only, so a long one needs several to stay smooth in perspective.</summary>
    const int PiecesOfALine = 8;

    const float DegreesOfAnArcPiece = 5;

    /// <summary>Straight lines from point to point, with square ends and corners.</summary>
    public MeshBuilder MarkLine(float width, params ReadOnlySpan<Vector2> points)
    {
        var placement = TakePlacement();
        for (int i = 1; i < points.Length; i++)
        {
            var overhang = (points[i] - points[i - 1]).Normalized * width / 2;
            Vector2 from = points[i - 1] - overhang, to = points[i] + overhang;
            Mark(placement, width, PiecesOfALine, share =>
                new Vector3(float.Lerp(from.X, to.X, share), 0, float.Lerp(from.Y, to.Y, share)));
        }

        return this;
    }

    /// <summary>The outline of a rectangle.</summary>
    public MeshBuilder MarkRectangle(float width, float sizeX, float sizeZ)
    {
        float x = sizeX / 2, z = sizeZ / 2;
        return MarkLine(width, new(-x, -z), new(-x, z), new(x, z), new(x, -z), new(-x, -z));
    }

    /// <summary>A circle, or its arc between two bearings (0 is +z, 90 is +x).</summary>
    public MeshBuilder MarkArc(float width, float radius, float from = 0, float to = 360)
    {
        int pieces = Math.Max(1, (int)MathF.Ceiling(Math.Abs(to - from) / DegreesOfAnArcPiece));
        Mark(TakePlacement(), width, pieces, share => Bearing(float.Lerp(from, to, share)) * radius);
        return this;
    }

    /// <summary>A filled spot.</summary>
    public MeshBuilder MarkSpot(float radius) => MarkArc(radius * 1.2f, radius * 0.4f);

    void Mark(Matrix4x4 placement, float width, int pieces, Func<float, Vector3> pointAt)
    {
        var path = new Vector3[pieces + 1];
        for (int i = 0; i <= pieces; i++)
            path[i] = Vector3.Transform(pointAt((float)i / pieces), placement);

        width *= placement.X.AsVector3().Length();
        mesh.Markings ??= new Mesh(MeshKind.Marking);
        for (int i = 0; i <= pieces; i++)
            mesh.Markings.AddStripPoint(path[i], Paths.Direction(path, i), width, ColorAt(path[i]), starts: i == 0);
    }
}
