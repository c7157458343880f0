namespace SportsGame.Kit;

/// <summary>The colours that every screen shares.</summary>
public static class Theme
{
    /// <summary>Outlines, shadows and the darkest ground.</summary>
    public static Color Ink => Color.Hex(0x101A3C);

    public static Color Night => Color.Hex(0x24399A);

    public static Color DeepNight => Color.Hex(0x0E1740);

    public static Color Blue => Color.Hex(0x2878F0);

    public static Color Green => Color.Hex(0x1FB45A);

    public static Color Gold => Color.Hex(0xFF9F1C);

    public static Color Red => Color.Hex(0xF0384F);

    /// <summary>Coins, the player's own score and whatever else must stand out on a dark ground.</summary>
    public static Color Yellow => Color.Hex(0xFFD34E);

    /// <summary>A running clock, and good news on a dark ground.</summary>
    public static Color Mint => Color.Hex(0x5FE08A);

    public static Color Sky => Color.Hex(0x58B4FF);

    /// <summary>Text of the second rank.</summary>
    public static Color Mist => Color.Hex(0xC3CEF2);

    /// <summary>The empty part of a ring or a bar.</summary>
    public static Color Track => Color.Hex(0x2C3A80);

    /// <summary>What a raised thing casts on whatever is under it.</summary>
    public static Color Shadow => Color.Hex(0x060B22, 0.32f);
}
