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

    /// <summary>What hops is a crowd of small cut-outs, many deep.</summary>
    public Filtering Filtering => Hop == 0 ? Filtering.Receding : Filtering.Flat;

    public static MeshDraw Of(MeshSource source, Mesh mesh) =>
        new(mesh, source.Material, source.Pose, source.Tint) { TextureOffset = source.TextureOffset, Hop = source.Hop };

    /// <summary>False when it is empty, scaled to nothing or out of view.</summary>
    public bool MayBeSeen(in CameraView view) =>
        Mesh.TriangleCount > 0 && Pose.X.LengthSquared() + Pose.Y.LengthSquared() > 0
        && (Material.IsSky ? !view.Camera.Orthographic : Mesh.Bounds.MayBeSeen(Pose * view.ViewProjection));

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
