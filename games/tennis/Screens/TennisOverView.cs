/*
 * Shows both players' records next to each other, with a picture, a name and six values each.
 * Build lays out the panel and collects the labels of each side in a UIOverviewInfo; SetData later
 * copies a TennisOverViewInfo into one such set.
 */
namespace SportsGame.Tennis;

/// <summary>One player's record, as the overview shows it.</summary>
internal sealed record TennisOverViewInfo(
    string WinProb = "", string Totalmatch = "", string Totalwin = "",
    string Aces = "", string Doublefaults = "", string Netapproach = "");

/// <summary>The texts of one side of the overview.</summary>
internal sealed record UIOverviewInfo(
    Label Name, Label WinProbTxt, Label TotalmatchTxt, Label TotalwinTxt,
    Label AcesTxt, Label DoublefaultsTxt, Label NetapproachTxt);

/// <summary>The two players' tennis records, side by side.</summary>
internal sealed class TennisOverView : OverviewPanel
{
    public static TennisOverView Inst = null!;

    public required TennisIMGLoader PlayerIcon, OppIcon;
    public required UIOverviewInfo PlayerInfo, OppInfo;

    public static void Build(Widget canvas)
    {
        // These titles set the order of the rows, which Texts picks up by index: row 0 is the
        // chance to win, row 5 the net approaches. Reordering them means reordering Texts.
        var (card, user, opponent) = Lay(canvas, "Chance to win", "Matches", "Wins", "Aces", "Double faults", "Net approaches");
        card.Add(new TennisOverView
        {
            PlayerIcon = PictureSlot.On<TennisIMGLoader>(user.Picture),
            OppIcon = PictureSlot.On<TennisIMGLoader>(opponent.Picture),
            PlayerInfo = Texts(user.Name, user.Values),
            OppInfo = Texts(opponent.Name, opponent.Values),
        });

        static UIOverviewInfo Texts(Label name, Label[] rows) => new(name, rows[0], rows[1], rows[2], rows[3], rows[4], rows[5]);
    }

    /// <summary>
    /// Leaves the name alone. The percent sign is added here, so WinProb must come without one.
    /// </summary>
    public static void SetData(UIOverviewInfo uiInfo, TennisOverViewInfo info)
    {
        uiInfo.WinProbTxt.Text = $"{info.WinProb}%";
        (uiInfo.TotalmatchTxt.Text, uiInfo.TotalwinTxt.Text, uiInfo.AcesTxt.Text) = (info.Totalmatch, info.Totalwin, info.Aces);
        (uiInfo.DoublefaultsTxt.Text, uiInfo.NetapproachTxt.Text) = (info.Doublefaults, info.Netapproach);
    }

    protected override void OnCreate()
    {
        // Set before the base call, so Inst is already there for anything that call sets off.
        Inst = this;
        base.OnCreate();
    }
}
