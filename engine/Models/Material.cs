namespace SportsGame.Engine;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend { Opaque, Transparent, Additive }

/// <summary>A smooth-edged shape cut out of a surface by its uv, at no cost in textures.</summary>
public enum Pattern { None, Disc, Glow, Ring, Sparkle, Netting }

/// <summary>The look of a mesh. It never changes: vary one with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Cloth, skin, grass, concrete. The cheapest lit look.</summary>
    public static readonly Material Matte = new();

    /// <summary>Balls, pins, painted metal.</summary>
    public static readonly Material Glossy = new() { Gloss = 0.7f };

    /// <summary>Lamps, screens, and scenery whose shading is in its colours.</summary>
    public static readonly Material Unlit = new() { IsLit = false };

    /// <summary>Unlit, see-through and two-sided: markers, lines, trails.</summary>
    public static readonly Material Overlay = Unlit with { Blend = Blend.Transparent, IsTwoSided = true };

    /// <summary>A soft round light, for a <see cref="Mesh.Billboard"/>.</summary>
    public static readonly Material Glow = Overlay with { Blend = Blend.Additive, Pattern = Pattern.Glow };

    /// <summary>A string along every whole number of the uv, so that <c>Uv(0, 0, 40, 6)</c> gives 40 × 6 meshes.</summary>
    public static readonly Material Netting = Overlay with { Pattern = Pattern.Netting };

    /// <summary>Multiplies the mesh's own colours and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Drawn at its natural size in pixels, and repeated where the uv goes beyond 1.</summary>
    public Picture? Texture { get; init; }

    /// <summary>From 0, no highlight, to 1, a small bright one. Above 0 the light is worked out for every pixel.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether light and fog reach it.</summary>
    public bool IsLit { get; init; } = true;

    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Shows on top of surfaces in its own plane that have a lower number. Markings and shadows lie above 4.</summary>
    public int Decal { get; init; }

    /// <summary>Needs a blend that is not opaque.</summary>
    public Pattern Pattern { get; init; }

    /// <summary>The share of a mesh of netting that its string covers.</summary>
    public float StringWidth { get; init; } = 0.1f;

    /// <summary>Drawn behind everything and around the camera, however that moves. Only the mesh's directions count.</summary>
    public bool IsSky { get; init; }
}
