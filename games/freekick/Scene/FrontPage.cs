/*
 * Builds the lobby page and wires the chain that starts a match. GamePlayManager spawns a row from
 * the template, the row's OpntManager switches on the versus panel through DashBoard, and VSpanel
 * then reveals the HUD's playing group and the pitch, both handed in here.
 */
namespace SportsGame.FreeKick;

/// <summary>The lobby's front page: the player's record, the list of opponents and the versus panel.</summary>
internal static class FrontPage
{
    static readonly Template Row = new("Opponent", item =>
    {
        var row = item.Element().Well("Row").Stretched();
        item.Add(new OpntManager
        {
            Op_ProPic = row.Image("Picture").Sized(76).At(Anchor.Left, 60),
            Op_Name = row.Label("Name", "", Fonts.Bold(42).Left()).Sized(500, 70).At(Anchor.Left, 120),
            HighScoreValue = row.Label("HighScore", "", Fonts.Score(52).Right()).Sized(240, 70).At(Anchor.Right, -30),
        });
    });

    public static Element Build(Canvas canvas, Hud hud, SceneObject pitch)
    {
        var page = canvas.Group("DashBoard").Scaled(0);
        page.Backdrop();
        var record = page.Child("Record").At(Anchor.Top, 0, -290);
        var list = page.ScrollView("Opponents").Stretched(40, 400, 40, 40);
        list.Content.Column(10, fit: true);
        page.Add(new GamePlayManager
        {
            OppList = [new("Noah", 640)],
            Op_Detail_prefab = Row,
            TransFormContent = list.Content.Owner,
        });

        // Must stay a direct child of the page: once the match begins, VSpanel switches off its
        // own object and its parent, and that is how the page goes.
        var versus = page.Group("VSPanel").Hidden();
        versus.Add(new VSpanel { PlayingCanvas = hud.Playing.Owner, Playing = pitch, VS = versus.Title("VS", "VS").Owner });
        page.Add(new DashBoard
        {
            VSPanel = versus.Owner,
            Splashscreen = page.Backdrop("Splashscreen").Owner,
            Op_DataScrollView = list,
            WONGAME = AddFigure(record, "Won", -335),
            LOSTGAME = AddFigure(record, "Given up", 0),
            USRHighScore = AddFigure(record, "Best score", 335),
        });
        return page;
    }

    /// <summary>A number under its caption.</summary>
    public static Label AddFigure(Element parent, string caption, float x)
    {
        // Wells 315 wide set 335 apart, as in the record, leave gaps of 20. Only the value's label
        // is returned; it starts empty and its holder fills it.
        var well = parent.Well(caption).Sized(315, 150).At(x, 0);
        well.Label("Caption", caption, Fonts.Caption(34)).Sized(290, 48).At(0, 42);
        return well.Label("Value", "", Fonts.Score(60)).Sized(290, 80).At(0, -22);
    }
}
