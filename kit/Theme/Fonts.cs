namespace SportsGame.Kit;

/// <summary>The text styles that every screen shares. Nothing should be set smaller than 24.</summary>
public static class Fonts
{
    /// <summary>Golden, slanted and outlined: the name of a screen, or a great moment.</summary>
    public static TextStyle Title(float size = 84) =>
        Heading(size) with { Color = Color.Hex(0xFFF3B0), BottomColor = Color.Hex(0xFFB020) };

    /// <summary>White, slanted and outlined.</summary>
    public static TextStyle Heading(float size = 56) => new()
    {
        Size = size,
        Slanted = true,
        Outline = size * 0.11f,
        OutlineColor = Theme.Ink,
        Shadow = new(0, -size * 0.06f),
        ShadowColor = Theme.Ink,
    };

    /// <summary>Upright and outlined, to be read over a pitch or a crowd.</summary>
    public static TextStyle Outlined(float size = 40) => Heading(size) with { Slanted = false, Shadow = Vector2.Zero };

    /// <summary>Names and values on a dark ground.</summary>
    public static TextStyle Bold(float size = 34) => new() { Size = size };

    /// <summary>A score on a dark ground.</summary>
    public static TextStyle Score(float size = 68) => new() { Size = size, Slanted = true };

    /// <summary>Sentences, wrapped to their rectangle.</summary>
    public static TextStyle Body(float size = 38) => new() { Size = size, Weight = FontWeight.SemiBold, Wrap = true };

    /// <summary>The small print beside a value.</summary>
    public static TextStyle Caption(float size = 28) => new() { Size = size, Weight = FontWeight.SemiBold, Color = Theme.Mist };

    /// <summary>The lettering on a glossy surface.</summary>
    public static TextStyle OnGloss(float size) =>
        new() { Size = size, Shadow = new(0, -size * 0.09f), ShadowColor = Theme.Ink.WithAlpha(0.42f) };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color, BottomColor = null };
}
