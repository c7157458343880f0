namespace SportsGame.Hub;

/// <summary>What a result screen offers besides Home and New game.</summary>
public enum ResultOffers
{
    /// <summary>Continue for a video, Share, Invite and Rate.</summary>
    Everything,
    ShareOnly,
    Nothing,
}

/// <summary>The kit's match widgets, filled with the two players and wired to the hub.</summary>
public static class MatchWidgets
{
    /// <summary>The match header with both names and pictures. With <paramref name="capitals"/>, "Zarvo" reads "ZARVO".</summary>
    public static MatchHeader PlayersHeader(this Widget parent, bool userOnRight = false, bool capitals = false)
    {
        var header = parent.MatchHeader(userOnRight: userOnRight);
        Match.User.ShowOn(header.User.Name, header.User.Image, capitals);
        Match.Opponent.ShowOn(header.Opponent.Name, header.Opponent.Image, capitals);
        return header;
    }

    /// <summary>The pause button and the Back key. Both run <paramref name="pause"/>, or else <see cref="Match.Pause"/>,
    /// but only while <see cref="Match.CanPause"/>.</summary>
    public static Button PauseControl(this Widget parent, Action? pause = null)
    {
        // On an object of its own, so that Back works even while the button is hidden or covered.
        var back = Scenes.Current.Add("BackKey").Add(new BackKey(pause ?? (() => Match.Pause())));
        return parent.PauseButton(back.Press);
    }

    /// <summary>What a paused match asks, in the same words in every game.</summary>
    public static Popup PausePopup(this Widget parent, string name, Action leave, Action stay)
    {
        var popup = parent.Popup(name, "Paused", "Give up and leave the match?");
        popup.AddButton("Yes", Tone.Red, leave, "home").Clicking();
        popup.AddButton("No", Tone.Green, stay, "play").Clicking();
        return popup;
    }

    /// <summary>The result screen with both players, closed by its scale. Home and New game are the game's to handle.</summary>
    public static ResultLayout ResultScreen(
        this Widget parent, string name, Action home, Action newGame,
        ResultOffers offers = ResultOffers.Everything, bool capitals = true)
    {
        var share = ShareImage.instance;
        var result = parent.PlayersResult(name, capitals);
        if (offers == ResultOffers.Everything)
            result.OfferEverything(home, newGame, share.Share, share.SureBtnClick, share.ShareLink, share.RateUs);
        else
            result.Bind(home, newGame, offers == ResultOffers.ShareOnly ? share.Share : null, null);
        return result;
    }

    internal static ResultLayout PlayersResult(this Widget parent, string name, bool capitals)
    {
        var result = parent.ResultLayout(name).Scaled(0);
        Match.User.ShowOn(result.User.Name, result.User.Image, capitals);
        Match.Opponent.ShowOn(result.Opponent.Name, result.Opponent.Image, capitals);
        return result;
    }

    internal static void OfferEverything(
        this ResultLayout result, Action home, Action newGame, Action share, Action resume, Action invite, Action rate)
    {
        result.Bind(home, newGame, share, resume);
        result.AddButton("Invite", invite, icon: "mail");
        result.AddButton("Rate", rate, icon: "star");
    }

    sealed class BackKey(Action pause) : Component
    {
        public void Press()
        {
            if (Match.CanPause) pause();
        }

        protected override void OnFrame()
        {
            if (Input.Pressed(Key.Back)) Press();
        }
    }
}
