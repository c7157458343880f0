namespace SportsGame.Desktop;

/// <summary>What a variant of the model shader does. Each name is a define in the shader text, in upper case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Glossy = 1 << 1,
    Textured = 1 << 2,
    Fog = 1 << 3,
    TwoSided = 1 << 4,
    Blended = 1 << 5,
    Hopping = 1 << 6,
    Sky = 1 << 7,
    Marking = 1 << 8,
    Ribbon = 1 << 9,
    Billboard = 1 << 10,
    Shadow = 1 << 11,
    Disc = 1 << 12,
    Glow = 1 << 13,
    Ring = 1 << 14,
    Sparkle = 1 << 15,
    Netting = 1 << 16,
}
