namespace SportsGame.Engine;

/// <summary>Questions about the user interface as a whole.</summary>
public static class Ui
{
    /// <summary>Whether a control or a blocking element is under the pointer, or has held it since the press.</summary>
    public static bool IsPointerOver => UiSystem.Current.Pointer.IsOverElement;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => UiSystem.Current.Focus is not null;

    /// <summary>Lets go of whatever control holds the selection, which here is a text field's keyboard.</summary>
    public static void ClearSelection() => UiSystem.Current.Focus?.Unfocus();

    /// <summary>Every text that is on the screen, from the lowest canvas up, even if a panel lies over it.</summary>
    public static List<string> VisibleTexts() => [.. Visible<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>Every control that is on the screen, from the lowest canvas up. See <see cref="Control.IsReachable"/>.</summary>
    public static List<Control> VisibleControls() => Visible<Control>();

    /// <summary>Every enabled widget of a kind that is shown, on the screen and not scrolled out of view.</summary>
    public static List<T> Visible<T>() where T : Widget
    {
        UiSystem.Current.Settle();
        List<T> found = [];
        var canvases = UiSystem.Current.Canvases.Where(canvas => canvas.IsSeen);
        foreach (var canvas in canvases.OrderBy(canvas => (canvas.IsOverlay, canvas.Order)))
            Collect(canvas.Owner, found);
        found.RemoveAll(widget => !IsInView(widget.Element));
        return found;
    }

    /// <summary>Adds the enabled widgets of an object and of its shown descendants.</summary>
    internal static void Collect<T>(SceneObject item, List<T> found) where T : Widget
    {
        found.AddRange(item.Components.OfType<T>().Where(widget => widget.Enabled));
        foreach (var child in item.Children.Where(Canvas.Enters))
            Collect(child, found);
    }

    static bool IsInView(Element element)
    {
        var centre = element.ScreenCentre;
        for (var at = element.Owner.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<Element>() is { Clips: true } clip && !clip.ScreenRect.Contains(centre))
                return false;
        }
        return new Rect(Vector2.Zero, Screen.Size).Contains(centre);
    }
}
