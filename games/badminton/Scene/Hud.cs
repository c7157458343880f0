/*
 * Builds the whole canvas in its constructor and hands the pieces to the components that keep them
 * up to date. The match header is shared by the coach, the score keeper and UIManager, while the
 * buttons call straight into the player's controller. Screens for a shuttle that is out, a set
 * break and the result are made hidden and passed to UIManager. Only Call and SetBreak stay
 * reachable afterwards, because the scene builder wires them to the spectacle.
 */
namespace SportsGame.Badminton;

/// <summary>Everything on the screen over the court, wired to the score keeper and the screens' manager.</summary>
internal sealed class Hud
{
    public Hud(Scene scene, PlayerController player)
    {
        var canvas = scene.Canvas("Hud");
        var display = canvas.Group("Game_UI");

        // Dims the pennants, so that the header stands clear of them.
        display.Plate("Shade", Theme.DeepNight.WithAlpha(0.95f), bottom: Theme.DeepNight.WithAlpha(0))
            .Sized(4000, 250).At(Anchor.Top, 0, -125);
        var header = display.MatchHeader();
        // The handlers are static members of UIManager, so they can be bound here, before the
        // component itself is added further down.
        display.PauseControl(UIManager.PauseBtn);
        AddControls(display, player);
        var hint = display.Hint("Hint", "").At(Anchor.Bottom, -115, ControlRow.Y);
        scene.Add("Coach").Add(new Coach { Header = header, Hint = hint });
        // Starts at scale 0 with no text, so nothing shows until something both fills it and
        // scales it up.
        Call = display.Label("Call", "", Fonts.Title(110)).Sized(1000, 160).At(0, 215).Scaled(0);
        AddScoreKeeper(scene, header);

        canvas.Image("Shuttle", "Badminton/shuttle").Sized(108).Pivoted(ShuttlePicture.Cork).Add(new ShuttlePicture());
        // Must exist before UIManager is created below, which takes its screen, card, timer and
        // both sides.
        SetBreak = new SetBreakPanel(canvas);
        var outScreen = canvas.Group("Out_Of_Limit_UI").Hidden();
        var outPanel = outScreen.Card("Out_Of_Limit_PopUp", Tone.Red).Sized(400, 150).At(0, -220);
        outPanel.Label("Text", "OUT!", Fonts.Heading(100)).Stretched(10);

        var resultScreen = canvas.Group("Game_Win_UI").Hidden();
        var result = resultScreen.ResultLayout("Game_Win_PopUp")
            .Bind(UIManager.HomeBtn, UIManager.RestartBtn, UIManager.ShareScreenshot_Btn);
        // The unit under the result is sets, not points.
        result.AddLine("Unit", "Sets won");

        scene.Add("UIManager").Add(new UIManager
        {
            Game_UI = display.Owner,
            GameUI_PlayerNameTxt = header.User.Name,
            GameUI_PlayerProfileImg = header.User.Image,
            GameUI_OpponentNameTxt = header.Opponent.Name,
            GameUI_OpponentProfileImg = header.Opponent.Image,
            Out_Of_Limit_UI = outScreen.Owner,
            Out_Of_Limit_PopUp = outPanel.Owner,
            Set_UI = SetBreak.Screen,
            Set_PopUp = SetBreak.Card,
            Set_UI_Timer_Txt = SetBreak.Timer,
            Set_UI_Player_Name_Txt = SetBreak.Player.Name,
            Set_UI_Player_Profile_Img = SetBreak.Player.Picture,
            Set_UI_Player_Round_Result_Imgs = SetBreak.Player.Marks,
            Set_UI_Opponent_Name_Txt = SetBreak.Opponent.Name,
            Set_UI_Opponent_Profile_Img = SetBreak.Opponent.Picture,
            Set_UI_Opponent_Round_Result_Imgs = SetBreak.Opponent.Marks,
            Game_Win_UI = resultScreen.Owner,
            Game_Win_PopUp = result,
        });
    }

    public Label Call { get; }

    public SetBreakPanel SetBreak { get; }

    /// <summary>Adds a mark for each set that a side must win.</summary>
    public static Image[] AddSetMarks(Element row, float size) =>
    [
        .. Enumerable.Range(0, Tuning.SetsToWin)
            .Select(set => row.Image("Set").Sized(size).At((set - (Tuning.SetsToWin - 1) / 2f) * size * 1.1f, 0)),
    ];

    /// <summary>
    /// The buttons call the same methods as the keys in PlayerController.OnFrame, so the limits on
    /// jumping and striking hold for both.
    /// </summary>
    static void AddControls(Element display, PlayerController player)
    {
        // Moving needs a release handler too: Move leaves Is_Moving set, and the character would
        // walk on to its limit without Reset_Move.
        display.LeftButton().OnPress(() => player.Move(-1), player.Reset_Move);
        display.RightButton().OnPress(() => player.Move(1), player.Reset_Move);
        display.JumpButton(fromRight: 2).OnPress(player.Jump_Shoot_Btn);
        display.ActionButton("Long", Key.J, fromRight: 1).OnPress(player.Long_Shoot_Btn);
        display.ActionButton("Short", Key.K, fromRight: 0).OnPress(player.Short_Shoot_Btn);
    }

    /// <summary>
    /// Gives the score keeper the header's two score labels, plus a row of marks for each side with
    /// the pictures to put in them.
    /// </summary>
    static void AddScoreKeeper(Scene scene, MatchHeader header)
    {
        // Both sides share this one picture for a set not yet won; only the won marks differ.
        var open = Catalogue.Picture("Badminton/set-open");
        scene.Add("ScoreManager").Add(new ScoreManager
        {
            Player_Score_Txt = header.User.Score,
            AI_Score_Txt = header.Opponent.Score,
            Player_Round_Img = AddMarksTab("PlayerSets", -1),
            AI_Round_Img = AddMarksTab("AISets", 1),
            Player_Round_Win_Img = Catalogue.Picture("Badminton/set-player"),
            AI_Round_Win_Img = Catalogue.Picture("Badminton/set-computer"),
            Player_Round_Empty_Img = open,
            AI_Round_Empty_Img = open,
        });

        // Puts a tab on the header, to the left for side -1 and to the right for 1, and fills it
        // with marks spread evenly about its middle. With two sets to win and a size of 50, they
        // would stand at -27.5 and 27.5. The same helper fills the set-break card, so both show
        // equally many.
        Image[] AddMarksTab(string name, int side) => AddSetMarks(
            header.Plate(name, Theme.DeepNight.WithAlpha(0.94f), Plate.Round).Sized(184, 66).At(side * 686, 0).Element, size: 50);
    }
}
