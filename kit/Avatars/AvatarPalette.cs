/*
 * Names the shades of skin, hair, cloth and backdrop from which the stylist, the families and the
 * hand-dressed cast choose. Peach, Chestnut, Red, Blue and Sky are also Avatar's defaults, the
 * colours that AvatarComposer looks for in the part files, so a new value for one of them must be
 * matched there.
 */
namespace SportsGame.Kit;

/// <summary>The colours that avatars are painted in.</summary>
internal static class AvatarPalette
{
    public static readonly Color Ivory = Color.Hex(0xFFDDC2), Peach = Color.Hex(0xF6C49A), Sand = Color.Hex(0xF3CB96),
        Tan = Color.Hex(0xE0A673), Caramel = Color.Hex(0xCB8D58), Bronze = Color.Hex(0xB8794B),
        Cocoa = Color.Hex(0x9E6540), Umber = Color.Hex(0x875336);

    /// <summary>
    /// Silver also serves as a mark: the stylist takes hair of this colour as grey, which doubles
    /// the chance of glasses and, for men, of a beard, and rules out dye.
    /// </summary>
    public static readonly Color Jet = Color.Hex(0x2B2340), Coffee = Color.Hex(0x40281F), Chestnut = Color.Hex(0x5A2D1A),
        Hazel = Color.Hex(0x96602F), Ginger = Color.Hex(0xDD6424), Blond = Color.Hex(0xF5C84F), Silver = Color.Hex(0xCDD2E0);

    public static readonly Color Red = Color.Hex(0xF0384F), Blue = Color.Hex(0x2878F0), Green = Color.Hex(0x1FB45A),
        Gold = Color.Hex(0xFF9F1C), Violet = Color.Hex(0x8A4FE8), Teal = Color.Hex(0x12A9AE), Pink = Color.Hex(0xF0569F),
        Navy = Color.Hex(0x2C3F94);

    public static readonly Color Sky = Color.Hex(0x57B2FF), Lemon = Color.Hex(0xFFD23F), Mint = Color.Hex(0x5EDC9A),
        Coral = Color.Hex(0xFF8672), Lilac = Color.Hex(0xB392FF), Aqua = Color.Hex(0x4FDCE0), Rose = Color.Hex(0xFF9CCB),
        Lime = Color.Hex(0xB1E24D);

    /// <summary>
    /// This and Schemes stay below the colours they list, because static fields are set in written
    /// order.
    /// </summary>
    public static readonly Color[] Dyes = [Pink, Teal, Violet, Blue];

    /// <summary>Each backdrop, with the cloths that stand out against it.</summary>
    public static readonly (Color Backdrop, Color[] Cloths)[] Schemes =
    [
        (Sky, [Red, Gold, Pink, Navy, Green]),
        (Lemon, [Red, Blue, Green, Violet, Teal, Navy]),
        (Mint, [Red, Blue, Violet, Pink, Navy]),
        (Coral, [Blue, Green, Violet, Teal, Navy]),
        (Lilac, [Red, Green, Gold, Teal, Navy]),
        (Aqua, [Red, Gold, Violet, Pink, Navy]),
        (Rose, [Blue, Green, Violet, Teal, Navy]),
        (Lime, [Red, Blue, Violet, Pink, Navy]),
    ];
}
