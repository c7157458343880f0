namespace SportsGame.Hub;

/// <summary>Asks the player to rate the app. The dashboard offers it once a day, until they have.</summary>
public sealed class BonceRateUs : Component
{
    /// <summary>A stored key whose presence says that the player has gone to the store from here.</summary>
    public const string RatedKey = "UserRated";

    const int Stars = 5;

    public Picture? Rated_Star, Unrated_Star;

    public readonly List<Button> StarList = [];

    /// <summary>Builds the pop-up, inactive.</summary>
    public static BonceRateUs Build(Widget parent)
    {
        var popup = parent.Popup("RateUsScreen", "Rate us", "Enjoying the games? Please take a moment to rate them.").Hidden();
        var panel = popup.Add(new BonceRateUs());
        panel.Rated_Star = panel.Unrated_Star = Catalogue.Picture("Icons/star");
        var row = popup.AddSection("Stars", 130).Row(16);
        foreach (int count in Enumerable.Range(1, Stars))
            panel.StarList.Add(row.Image($"Star{count}", panel.Rated_Star).Sized(124).Clickable(() => panel.NumberOfStar(count)));

        popup.AddButton("Later", Tone.Blue, panel.Close);
        popup.AddButton("Rate now", Tone.Green, panel.RateNow);
        return panel;
    }

    /// <summary>Opens the store page, and never asks again.</summary>
    public void RateNow()
    {
        Stored.SetString(RatedKey, "Yes");
        Click();
        AppServices.Links.OpenStorePage();
        Close();
    }

    /// <summary>Hides the pop-up.</summary>
    public void Close()
    {
        Click();
        Owner.Active = false;
    }

    /// <summary>A click on a star changes nothing: the rating itself is given in the store.</summary>
    public void NumberOfStar(int count)
    {
    }

    static void Click() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);
}
