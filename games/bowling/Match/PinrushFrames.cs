namespace SportsGame.Bowling;

/// <summary>One frame of a score card.</summary>
internal sealed class PinrushFrames
{
    public required string Label { get; init; }

    /// <summary>Shows the label until there is a score to take its place.</summary>
    public required Label LabelText { get; init; }

    /// <summary>The pins that fell to each throw.</summary>
    public int[] Throws { get; } = new int[2];

    public required Label[] ThrowsText { get; init; }

    /// <summary>The pins of both throws. A strike or a spare earns no bonus.</summary>
    public int Total { get; set; }

    public required Label TotalTextRef { get; init; }

    /// <summary>The frame's box on the card.</summary>
    public required Element FrameParentRef { get; init; }

    public void Record(int throwIndex, int pins)
    {
        Throws[throwIndex] = pins;
        ThrowsText[throwIndex].Text = $"{pins}";
        (TotalTextRef.Text, LabelText.Text) = ($"{Total}", "");
    }

    public void Clear()
    {
        Array.Clear(Throws);
        foreach (var text in ThrowsText) text.Text = "";
        (Total, TotalTextRef.Text, LabelText.Text) = (0, "", Label);
    }
}
