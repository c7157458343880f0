namespace SportsGame.Engine;

public enum FontWeight { Regular, Medium, SemiBold, Bold }

public enum TextAlign { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks. The logic never measures text: the renderer fits it into its rectangle.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em, in the units of the text's rectangle.</summary>
    public float Size { get; init; } = 36;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public bool Slanted { get; init; }

    /// <summary>The letters' colour. Its alpha fades the outline and the shadow too.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each line shades from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x101A3C);

    /// <summary>The shadow's offset, y up, so (0, -4) falls below; zero for none.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Hex(0x101A3C, 0.5f);

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Breaks lines between words at the rectangle's width. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    /// <summary>Makes the letters smaller when the text would leave its rectangle.</summary>
    public bool ShrinkToFit { get; init; } = true;

    /// <summary>Reads the tags b, i and color as mark-up. Never set it for what a player typed.</summary>
    public bool Rich { get; init; }

    /// <summary>Draws a caret, at <see cref="CaretIndex"/>.</summary>
    public bool Caret { get; init; }

    /// <summary>The caret stands before the letter at this index of the text, or after the last one.</summary>
    public int CaretIndex { get; init; } = int.MaxValue;

    /// <summary>The letters from this index up to <see cref="SelectionEnd"/> are marked as selected.</summary>
    public int SelectionStart { get; init; }

    public int SelectionEnd { get; init; }
}
