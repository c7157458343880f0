namespace SportsGame.Kit;

/// <summary>The three shades of a glossy surface.</summary>
/// <param name="Top">The lit top of its face.</param>
/// <param name="Bottom">The bottom of its face.</param>
/// <param name="Lip">Its side, seen beneath the face.</param>
public readonly record struct Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The everyday button.</summary>
    public static Tone Blue => new(Theme.Sky, Theme.Blue, Color.Hex(0x174BA8));

    /// <summary>Go on, play, yes.</summary>
    public static Tone Green => new(Theme.Mint, Theme.Green, Color.Hex(0x0E7A3A));

    /// <summary>Rewards, coins and the main action of a match.</summary>
    public static Tone Gold => new(Theme.Yellow, Theme.Gold, Color.Hex(0xB5620A));

    /// <summary>Leave, cancel, close.</summary>
    public static Tone Red => new(Color.Hex(0xFF7A85), Theme.Red, Color.Hex(0xA01C34));

    public static Tone Purple => new(Color.Hex(0xB488FF), Color.Hex(0x7444E4), Color.Hex(0x4A27A0));

    /// <summary>What cannot be used now, or a tab that is not chosen.</summary>
    public static Tone Grey => new(Color.Hex(0x8C98C2), Color.Hex(0x5F6B9A), Color.Hex(0x3A4470));

    /// <summary>The shades of a game's accent colour.</summary>
    public static Tone Of(Color accent) => new(accent.Lighter(0.3f), accent, accent.Darker(0.35f));
}
