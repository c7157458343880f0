namespace SportsGame.Engine;

/// <summary>The light of a scene: one sun, light from the sky and the ground, and haze. The defaults are a clear day.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels. From behind the camera and to one side shows shapes best.</summary>
    public Vector3 SunDirection { get; init; } = new(0.4f, -0.8f, 0.45f);

    /// <summary>With <see cref="Sky"/>, adds up to about white on level ground, so that colours come out as written.</summary>
    public Color Sun { get; init; } = new(0.52f, 0.48f, 0.40f);

    /// <summary>Falls on whatever faces <see cref="Up"/>.</summary>
    public Color Sky { get; init; } = new(0.60f, 0.63f, 0.70f);

    /// <summary>Falls on whatever faces down.</summary>
    public Color Ground { get; init; } = new(0.50f, 0.46f, 0.50f);

    /// <summary>Where the sky is; change it for a table that stands in the x-y plane.</summary>
    public Vector3 Up { get; init; } = Vector3.UnitY;

    /// <summary>Added along the silhouette of rounded things, which lifts them off the background.</summary>
    public Color Rim { get; init; } = new(0.20f, 0.24f, 0.30f);

    /// <summary>What lit surfaces fade to in the distance; the alpha is how far they fade, so there is none at first.</summary>
    public Color Fog { get; init; } = new(0, 0, 0, 0);

    public float FogStart { get; init; } = 50;
    public float FogEnd { get; init; } = 300;

    /// <summary>How much light a full shadow takes away.</summary>
    public float ShadowStrength { get; init; } = 0.42f;
}
