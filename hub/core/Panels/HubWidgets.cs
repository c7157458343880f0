namespace SportsGame.Hub;

/// <summary>Small touches that the hub's panels share.</summary>
public static class HubWidgets
{
    /// <summary>Makes the button play the hub's click, for one whose handler plays none.</summary>
    public static Button Clicking(this Button button) =>
        button.OnClick(() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click));

    /// <summary>Puts one of the kit's icons between a pop-up's title and its text.</summary>
    public static Image AddIcon(this Popup popup, string icon)
    {
        var section = popup.AddSection("Icon", 150);
        section.Owner.SiblingIndex = popup.Text.Owner.SiblingIndex;
        return section.Image("Picture", "Icons/" + icon).Sized(150);
    }
}
