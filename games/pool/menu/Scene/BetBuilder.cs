/*
 * Lays out the bet list and the versus screen and hands their widgets to the components that run
 * them. Screen is a template, built anew at each spawn, whereas AddVersus puts its group on the
 * canvas at once, at scale 0 so that it waits unseen. AddCell is the body of the bet cell
 * template.
 */
namespace SportsGame.Pool;

/// <summary>The two screens between the menu and a match against the bot.</summary>
internal static class BetBuilder
{
    public static Template Screen { get; } = new("Bets", screen =>
    {
        // The lambda reads Inst at the click, because the controller is added only after this
        // sheet exists.
        var card = MenuBuilder.Sheet(screen, "Place your bet", 1300, 900, () => BetCoin_Controller.Inst.OnClickCloseBtn());
        screen.Add(new BetCoin_Controller
        {
            Row1 = card.Child("Row1").Row(30).At(0, 100).Owner,
            Row2 = card.Child("Row2").Row(30).At(0, -230).Owner,
            coinTxt = card.CoinChip("Coins").At(Anchor.TopLeft, 180, -76).Amount,
            betCoinsCellPrefb = new("Bet", AddCell),
        });
    });

    public static void AddVersus(Widget canvas)
    {
        var screen = canvas.Group("Versus").Scaled(0);
        screen.Backdrop();
        screen.Title("Versus", "VS", 150);
        // Both portraits have a zero scale of their own, so enlarging the group alone does not
        // reveal them.
        var user = screen.Portrait("User", 300).At(-420, 30).Scaled(0);
        var rival = screen.Portrait("Rival", 300).At(420, 30).Scaled(0);
        screen.Add(new Bet_Collection
        {
            CurrentUser = user,
            OppUser = rival,
            UserIconLoader = Pool_IMGLoader.On(user.Image),
            OppIconLoader = Pool_IMGLoader.On(rival.Image),
            UserName_Txt = user.Label("Name", "", Fonts.Bold(52)).At(0, -210),
            OppName_Txt = rival.Label("Name", "", Fonts.Bold(52)).At(0, -210),
        });
    }

    static void AddCell(SceneObject item)
    {
        var root = item.Element().Sized(340, 300);
        root.Well("Ground");
        var cell = item.Add(new BetCoinCell
        {
            Icon = root.Image("Icon").Sized(200).At(0, 40),
            coinTxt = root.Label("Amount", "", Fonts.Score(52).In(Theme.Yellow)).Sized(300, 70).At(0, -100),
            Tilt = root.Well("Tilt").Hidden().Owner,
        });
        root.Clickable(cell.OnClickBetCell);
    }
}
