/*
 * Builds the screen with both players' stakes and the prize, and hands its changing parts to
 * BetScript. Build makes the two mirrored sides with AddSide and binds their pictures and the
 * prize icon to named slots of the layout. Only the user's name is filled in here; the opponent's
 * starts empty. The balance at the foot is kept current by BalanceLine, apart from BetScript.
 */
namespace SportsGame.Archery;

/// <summary>The two stakes and the pot.</summary>
internal static class BetScreen
{
    public static void Build(Canvas hud, Level level, LayoutByResolution layout)
    {
        var root = hud.Group("Bet");
        root.Dimmer().Tinted(Theme.DeepNight.WithAlpha(0.6f));
        var panel = root.Slot(layout, "SHeader", 0, 0).Closed();
        panel.Card("Card").Sized(1000, 1240).At(0, 20);
        panel.Title("Title", "WINNER TAKES ALL", 76).At(0, 560);
        panel.Label("Versus", "VS", Fonts.Heading(96)).Sized(200, 150).At(0, 238);
        (level.bet, level.betBG) = (root.Owner, panel.Owner);

        var (user, opponent) = (AddSide(panel, layout, "SU1", -1), AddSide(panel, layout, "SU2", 1));
        user.Name.Text = Match.User.Name;
        var pot = panel.Slot(layout, "STotalCoin", 0, -96);
        pot.Sunburst(520).Tinted(Theme.Yellow.WithAlpha(0.6f));
        var prize = pot.CoinChip("Pot", "0", 250).Scaled(2);
        panel.Slot(layout, "STotalText", 0, -79).Label("Caption", "PRIZE", Fonts.Heading(54)).At(0, 54);
        layout.Bind("SU1Dp", user.Picture, -82, 72.5f).Bind("SU2Dp", opponent.Picture, 80, 71.5f)
            .Bind("STotal_Coin", prize.Icon, -40, -122);
        var balance = panel.Label("Balance", "", Fonts.Caption(38)).At(0, -530);
        balance.Add(new BalanceLine(balance));
        // Added last, since it takes references to the labels, pictures and chips made above.
        root.Add(new BetScript
        {
            Name = user.Name,
            Name2 = opponent.Name,
            BProfilePic = user.Picture,
            BProfilePic2 = opponent.Picture,
            BTxtCoin = user.Stake.Amount,
            BTxtCoin2 = opponent.Stake.Amount,
            BTxtCoinTot = prize.Amount,
            UCoin_Image = user.Stake.Icon.Element,
            Ocoin_Image = opponent.Stake.Icon.Element,
            Total_Coin = prize.Icon.Element,
            coinCutAnimParent = root.Group("FlyingCoins"),
        });
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors the x of each slot, -78 or 78. The slot names grow from the
    /// prefix, so "SU1" gives SU1name, SU1Ring and SU1Coin.
    /// </summary>
    static (Label Name, Image Picture, CoinChip Stake) AddSide(Element panel, LayoutByResolution layout, string who, int side) =>
    (
        panel.Slot(layout, who + "name", side * 78, 122).Label("Name", "", Fonts.Bold(52)).Sized(360, 76),
        panel.Slot(layout, who + "Ring", side * 78, 66).Portrait("Portrait", 290).Image,
        panel.Slot(layout, who + "Coin", side * 78, 2).CoinChip("Stake", width: 220).Scaled(1.5f)
    );

    sealed class BalanceLine(Label label) : Component
    {
        /// <summary>
        /// Null until the first late frame, so even a balance of 0 counts as a change and is
        /// written.
        /// </summary>
        int? shown;

        protected override void OnLateFrame()
        {
            // The assignment inside the call remembers the balance being written, so the text is
            // formatted again only after the purse changes.
            if (shown != Purse.Balance) label.Text = $"Your coins: {Purse.Format((shown = Purse.Balance).Value)}";
        }
    }
}
