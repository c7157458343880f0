namespace SportsGame.Kit;

/// <summary>The buttons along the bottom of a game seen from the side: walking at the left, actions at the right.</summary>
public static class ControlRow
{
    /// <summary>How far the row's middle is above the bottom of the screen.</summary>
    public const float Y = 96;

    const float ActionSpacing = 198;

    public static Button LeftButton(this Widget parent) =>
        parent.ControlButton("Left", "", Key.Left, icon: "left").At(Anchor.BottomLeft, 115, Y);

    public static Button RightButton(this Widget parent) =>
        parent.ControlButton("Right", "", Key.Right, icon: "right").At(Anchor.BottomLeft, 285, Y);

    /// <summary>The green button on the up key, with that many actions to its right.</summary>
    public static Button JumpButton(this Widget parent, int fromRight) =>
        parent.ActionButton("Jump", Key.Up, fromRight, Tone.Green);

    /// <summary>A button that bears its name, with that many others to its right. It is golden unless given a tone.</summary>
    public static Button ActionButton(this Widget parent, string name, Key key, int fromRight, Tone? tone = null) =>
        parent.ControlButton(name, name, key, tone ?? Tone.Gold).At(Anchor.BottomRight, -130 - fromRight * ActionSpacing, Y);
}
