namespace SportsGame.Hub;

/// <summary>The frame that the dashboard's full-screen panels share.</summary>
internal static class FullScreen
{
    /// <summary>A backdrop with a title, and a way back at the top left.</summary>
    public static Element Page(this Widget parent, string name, string title, Action back)
    {
        var page = parent.Group(name);
        page.Backdrop();
        page.Title("Title", title, 80).Sized(900, 110).At(Anchor.Top, 0, -90);
        page.IconButton("Close", "back", Tone.Blue, back).At(Anchor.TopLeft, 100, -90);
        return page;
    }
}
