namespace SportsGame.Engine;

/// <summary>A smooth-edged band through points, which faces the camera and changes width and colour along its length.</summary>
public abstract class Ribbon : MeshSource
{
    readonly Mesh mesh = new(MeshKind.Ribbon);

    private protected Ribbon() : base(Material.Overlay)
    {
    }

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 Pose => Matrix4x4.Identity;

    /// <summary>Rebuilds the mesh through points in the world.</summary>
    private protected Mesh Through(ReadOnlySpan<Vector3> path)
    {
        mesh.Clear();
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        if (!(length > 0))
            return mesh;

        float covered = 0;
        for (int i = 0; i < path.Length; i++)
        {
            covered += Vector3.Distance(path[Math.Max(0, i - 1)], path[i]);
            var along = Paths.Direction(path, i);
            if (along == Vector3.Zero)
                continue;

            float share = covered / length;
            var color = Color.Lerp(StartColor, EndColor, share);
            mesh.AddStripPoint(path[i], along, float.Lerp(StartWidth, EndWidth, share), color, starts: mesh.Vertices.IsEmpty);
        }

        return mesh;
    }
}
