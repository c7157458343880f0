namespace SportsGame.Desktop;

/// <summary>Everything that one draw call needs.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint)
{
    static readonly Material MarkingPaint = Material.Overlay with { IsLit = true, Decal = 5 };

    public Vector2 TextureOffset { get; init; }
    public float Hop { get; init; }

    /// <summary>Within its pass, lower ranks are drawn first.</summary>
    public float Rank { get; init; }

    /// <summary>The call that draws the lines painted on the mesh, if there are any.</summary>
    public MeshDraw? Markings => Mesh.Markings is { } lines ? this with { Mesh = lines, Material = MarkingPaint } : null;

    /// <summary>
    /// What hops is a crowd of small cut-outs, many deep. A flat surface seen face on, such as a pitch from above, is read at
    /// nearly one level all over, so one level serves it; only one that recedes needs two blended.
    /// </summary>
    public Filtering FilteringIn(in CameraView view) =>
        Hop != 0 || FacesTheEye(view) ? Filtering.Flat : Filtering.Receding;

    public static MeshDraw Of(MeshSource source, Mesh mesh) =>
        new(mesh, source.Material, source.Pose, source.Tint) { TextureOffset = source.TextureOffset, Hop = source.Hop };

    /// <summary>False when it is empty, scaled to nothing or out of view.</summary>
    public bool MayBeSeen(in CameraView view) =>
        Mesh.TriangleCount > 0 && Pose.X.LengthSquared() + Pose.Y.LengthSquared() > 0
        && (Material.IsSky ? !view.Camera.Orthographic : Mesh.Bounds.MayBeSeen(Pose * view.ViewProjection));

    /// <summary>True for a level surface that is turned to the eye and lies at nearly one distance from it.</summary>
    bool FacesTheEye(in CameraView view)
    {
        const float LeastThinness = 50, LeastFacing = 0.9f, MostDepthRatio = 1.3f;

        // A rehearsal draws before any camera has been seen.
        if (view.Camera is null)
            return false;

        var size = Mesh.Bounds.Size;
        var (x, y, z) = (Vector3.TransformNormal(Vector3.UnitX * size.X, Pose), Vector3.TransformNormal(Vector3.UnitY * size.Y, Pose),
            Vector3.TransformNormal(Vector3.UnitZ * size.Z, Pose));
        var (thin, first, second) = size.Y <= Math.Min(size.X, size.Z) ? (y, x, z) : size.X <= size.Z ? (x, y, z) : (z, x, y);
        var span = Math.Min(first.Length(), second.Length());
        var normal = Vector3.Cross(first, second);
        var forward = view.Camera.Transform.Forward;
        if (!(span > LeastThinness * thin.Length()) || Math.Abs(Vector3.Dot(normal, forward)) < LeastFacing * normal.Length())
            return false;
        if (view.Camera.Orthographic)
            return true;

        var (nearest, farthest) = (float.MaxValue, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = Mesh.Bounds.Min + size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var depth = Vector3.Dot(Vector3.Transform(local, Pose) - view.Eye, forward);
            (nearest, farthest) = (Math.Min(nearest, depth), Math.Max(farthest, depth));
        }
        return nearest > 0 && farthest < MostDepthRatio * nearest;
    }

    /// <summary>The cheapest shader that draws it.</summary>
    public ShaderFeatures Features(Lighting light)
    {
        var features = When(Material.Texture is not null, ShaderFeatures.Textured)
            | When(Material.Blend != Blend.Opaque, ShaderFeatures.Blended)
            | When(Material.IsSky, ShaderFeatures.Sky)
            | When(Hop != 0, ShaderFeatures.Hopping);
        if (Material.IsLit)
        {
            features |= ShaderFeatures.Lit | When(Material.Gloss > 0, ShaderFeatures.Glossy)
                | When(light.Fog.A > 0, ShaderFeatures.Fog) | When(Material.IsTwoSided, ShaderFeatures.TwoSided);
        }

        features |= Mesh.Kind switch
        {
            MeshKind.Marking => ShaderFeatures.Marking,
            MeshKind.Ribbon => ShaderFeatures.Ribbon,
            MeshKind.Billboard => ShaderFeatures.Billboard,
            MeshKind.Shadow => ShaderFeatures.Shadow,
            _ => ShaderFeatures.None,
        };
        return features | Material.Pattern switch
        {
            Pattern.Disc => ShaderFeatures.Disc,
            Pattern.Glow => ShaderFeatures.Glow,
            Pattern.Ring => ShaderFeatures.Ring,
            Pattern.Sparkle => ShaderFeatures.Sparkle,
            Pattern.Netting => ShaderFeatures.Netting,
            _ => ShaderFeatures.None,
        };
    }

    static ShaderFeatures When(bool needed, ShaderFeatures feature) => needed ? feature : ShaderFeatures.None;
}
