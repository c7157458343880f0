/*
 * Lists the looks of pool tables as plain data; nothing is drawn here. Each row of All goes
 * through Of, which turns whole-number colour codes into Color values and fills in the plain
 * pattern where none is given, as in the first ten rows. All is built once, and its order matters,
 * since the first entry is the classic green.
 */
namespace SportsGame.Kit;

/// <summary>What is woven into a cloth.</summary>
public enum ClothPattern { Plain, Lattice, Rings, Stripes, Stars, Rays }

/// <summary>The look of a pool table: its felt, its rails and the metal of its fittings.</summary>
public sealed record Cloth(string Name, Color Felt, Color Wood, Color Metal, ClothPattern Pattern)
{
    /// <summary>
    /// Woods for the rails. As constants they are ready before All is built, wherever they are
    /// written. Ivory is a shade of its own here, 0xCFC6B0, not the skin colour in AvatarPalette. A
    /// row may also give a code directly, as Royal does for its wood.
    /// </summary>
    const int Mahogany = 0x7A3418, Oak = 0xB0763A, Walnut = 0x56341F, Ebony = 0x2A2C3A, Ivory = 0xCFC6B0, Cherry = 0x8E2226;
    const int Brass = 0xF0C060, Chrome = 0xC9D3E6;

    /// <summary>Thirty of them; the first is the classic green.</summary>
    public static IReadOnlyList<Cloth> All { get; } =
    [
        Of("Classic", 0x169B55, Mahogany, Brass),
        Of("Tournament", 0x1C8AD0, Cherry, Chrome),
        Of("Claret", 0xA82440, Walnut, Brass),
        Of("Lagoon", 0x12A09C, Oak, Chrome),
        Of("Plum", 0x7440B0, Ebony, Chrome),
        Of("Camel", 0xB88A48, Walnut, Brass),
        Of("Slate", 0x62708A, Ebony, Chrome),
        Of("Olive", 0x74902C, Mahogany, Brass),
        Of("Navy", 0x2A4AA8, Ivory, Brass),
        Of("Rose", 0xCC5088, Ivory, Chrome),
        Of("Harlequin", 0x0F8060, Ebony, Brass, ClothPattern.Lattice),
        Of("Ripple", 0x1A9CC0, Ivory, Chrome, ClothPattern.Rings),
        Of("Brick", 0xB84A2C, Ebony, Chrome, ClothPattern.Stripes),
        Of("Lawn", 0x3AA03C, Ivory, Brass, ClothPattern.Stripes),
        Of("Velvet", 0x5A34A0, Mahogany, Brass, ClothPattern.Lattice),
        Of("Dune", 0xC0963C, Cherry, Brass, ClothPattern.Rings),
        Of("Pinstripe", 0x485068, Oak, Chrome, ClothPattern.Stripes),
        Of("Casino", 0xB01C2C, Ebony, Brass, ClothPattern.Lattice),
        Of("Glacier", 0x5A9CC8, Ebony, Chrome, ClothPattern.Lattice),
        Of("Orchid", 0xA040A8, Walnut, Chrome, ClothPattern.Rings),
        Of("Midnight", 0x243478, Ebony, Brass, ClothPattern.Stars),
        Of("Sunrise", 0xD0742C, Walnut, Brass, ClothPattern.Rays),
        Of("Aurora", 0x148878, Ivory, Chrome, ClothPattern.Stars),
        Of("Big Top", 0xC03048, Ivory, Brass, ClothPattern.Rays),
        Of("Nebula", 0x542888, Ebony, Chrome, ClothPattern.Stars),
        Of("Jade", 0x2CA078, Cherry, Brass, ClothPattern.Rays),
        Of("Graphite", 0x444856, Cherry, Chrome, ClothPattern.Rings),
        Of("Electric", 0x2468E0, Ebony, Chrome, ClothPattern.Rays),
        Of("Garnet", 0x7C1C38, Oak, Brass, ClothPattern.Stars),
        Of("Royal", 0x3C34A8, 0xC89630, Brass, ClothPattern.Rays),
    ];

    /// <summary>
    /// Felt, wood and metal are all plain integers, so the compiler will not notice two of them
    /// swapped; keep to this order in the rows.
    /// </summary>
    static Cloth Of(string name, int felt, int wood, int metal, ClothPattern pattern = ClothPattern.Plain) =>
        new(name, Color.Hex(felt), Color.Hex(wood), Color.Hex(metal), pattern);
}
