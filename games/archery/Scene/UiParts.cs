namespace SportsGame.Archery;

/// <summary>Small things that archery's screens share.</summary>
internal static class UiParts
{
    public static Tone Accent => Tone.Of(Color.Hex(0xF2594B));

    /// <summary>Hides a widget until <see cref="GS.All_Pop_Motion"/> opens it.</summary>
    public static T Closed<T>(this T widget) where T : Widget
    {
        widget.Transform.LocalScale = Vector3.UnitZ;
        return widget;
    }

    /// <summary>Springs up whenever it is made active.</summary>
    public static T Springing<T>(this T widget) where T : Widget
    {
        widget.Owner.Animated(new Clip().Scale((0, 0), (0.35f, 1, Ease.OutBack)));
        return widget;
    }

    /// <summary>Is at scale 0 except while the flag is set.</summary>
    public static Animator ShownWhile(this Widget widget, string flag) =>
        widget.Scaled(0).Owner.Animated().While(flag, new Clip().Scale((0, 0), (0.3f, 1, Ease.OutBack)), fade: 0.1f);

    /// <summary>The target and arrows, with the game's name on their ribbon. It is 900 wide.</summary>
    public static Image Emblem(this Widget parent)
    {
        var emblem = parent.Image("Emblem", "Archery/emblem").Sized(900, 420);
        emblem.Title("Name", "ARCHERY", 132).At(0, -110);
        return emblem;
    }

    /// <summary>A place that the layout for tall screens may move, given in that layout's units.</summary>
    public static Element Slot(this Widget parent, LayoutByResolution layout, string name, float x, float y) =>
        layout.Elements[name] = parent.Child(name).At(x * LayoutByResolution.Unit, y * LayoutByResolution.Unit);

    /// <summary>A closed pop-up with one button, which closes it unless it is given something else to do.</summary>
    public static Notice Notice(this Widget parent, string name, string title, string text, Action? click = null,
        string button = "OK")
    {
        var notice = new Notice(parent.Popup(name, title, text));
        notice.Popup.AddButton(button, Tone.Green, click ?? (() => notice.Close()));
        return notice;
    }
}
