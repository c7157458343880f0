/*
 * Fills the shared overview panel with table tennis figures. Build lays out the card and sorts its
 * widgets by side, and SetData later writes one side's record into them. Creation publishes the
 * panel through Inst.
 */
namespace SportsGame.TableTennis;

/// <summary>The texts of one side of the overview.</summary>
internal sealed record TableTennis_UIOverviewInfo(Label Name, Label WinProbTxt, Label TotalmatchTxt, Label TotalwinTxt);

/// <summary>The two players' table tennis records, side by side.</summary>
internal sealed class TableTennis_OverView : OverviewPanel
{
    public static TableTennis_OverView Inst = null!;

    public required TableTennis_IMGLoader PlayerIcon, OppIcon;
    public required TableTennis_UIOverviewInfo PlayerInfo, OppInfo;

    public static void Build(Widget canvas)
    {
        // The captions fix the order of Values: 0 is the chance to win, 1 the matches and 2 the
        // wins. Reordering them means changing the indexes below.
        var (card, user, opponent) = Lay(canvas, "Chance to win", "Matches", "Wins");
        card.Add(new TableTennis_OverView
        {
            PlayerIcon = PictureSlot.On<TableTennis_IMGLoader>(user.Picture),
            OppIcon = PictureSlot.On<TableTennis_IMGLoader>(opponent.Picture),
            PlayerInfo = new(user.Name, user.Values[0], user.Values[1], user.Values[2]),
            OppInfo = new(opponent.Name, opponent.Values[0], opponent.Values[1], opponent.Values[2]),
        });
    }

    /// <summary>
    /// Static and told which side to fill, so it serves the player and the opponent alike.
    /// </summary>
    public static void SetData(TableTennis_UIOverviewInfo uiInfo, TableTennis_OverViewInfo info)
    {
        uiInfo.TotalmatchTxt.Text = info.Totalmatch;
        uiInfo.TotalwinTxt.Text = info.Totalwin;
        uiInfo.WinProbTxt.Text = $"{info.WinProb}%";
    }

    protected override void OnCreate()
    {
        // Set before the base runs, so code called from there can already use Inst.
        Inst = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Opening the panel as help leaves the declared result alone.
        if (!TableTennis_GS.Inst._isHelp) TableTennis_GS.Inst.isResultDeclare = false;
    }
}
