/*
 * Creates the result screen and the pop-ups hidden on the HUD's canvas, then hands them to one
 * UIMANAGER together with pieces of the HUD and the lobby, which must therefore be built first.
 * The buttons lead back to that manager, or to the AlertManager that AddQuestions creates. Nothing
 * is shown from here.
 */
namespace SportsGame.FreeKick;

/// <summary>The result, the pop-ups over the match, and the manager of all that is on the screen.</summary>
internal static class Screens
{
    /// <summary>
    /// Read anew at each click, since the buttons are made before the UIMANAGER is added to the
    /// scene. A copy taken while building could miss it.
    /// </summary>
    static UIMANAGER Manager => UIMANAGER.inst;

    public static void Build(Scene scene, Hud hud, Lobby lobby, Animator introCamera)
    {
        var cover = hud.Canvas.Group("UiCamera").Blocking().Hidden();
        var result = hud.Canvas.ResultScreen("WinnerScrn", () => Manager.HomeInGiveUp(), () => Manager.Rematch())
            .Scaled(1).Hidden();
        // The initialiser runs before the component is added, so AddLifeOffer and AddQuestions
        // create their pop-ups first.
        scene.Add("UIMANAGER").With<Admanager>().With(new UIMANAGER
        {
            seconCamera = introCamera,
            UiCanvas = hud.Canvas.Owner,
            PlayingCanvas = hud.Playing.Owner,
            userscore = hud.Header.User.Score,
            LIFECount = hud.Header.Centre,
            LifeRing = hud.Header.Clock,
            Hurry = hud.Hurry,
            Tutorial = hud.Tutorial,
            UiCamera = cover.Owner,
            WinnerScrn = result,
            BestScore = result.AddLine("BestScore"),
            WatchvideoPopup = AddLifeOffer(hud.Canvas),
            profileimage = lobby.Picture,
            SettingPopup = lobby.Settings,
            ProfileScreen = lobby.Profile,
            SelectAvtarPopup = lobby.PictureSource,
            AvtarPanel = lobby.Avatars,
            AlertPopup = AddQuestions(scene, hud.Canvas),
        });
    }

    static SceneObject AddLifeOffer(Canvas canvas)
    {
        var offer = canvas.Popup("WatchvideoPopup", "Out of lives", "Watch a video to play on?").Hidden();
        offer.AddButton("Yes", Tone.Gold, () => Manager.ShowAdForLife(), icon: "video");
        offer.AddButton("No", Tone.Red, () => Manager.Continue());
        return offer.Owner;
    }

    /// <summary>Adds the questions about leaving the match and quitting the app, and returns the latter.</summary>
    static SceneObject AddQuestions(Scene scene, Canvas canvas)
    {
        var leave = canvas.Popup("AlertPlaying", "Leave the match?").Hidden();
        // The order matters: the AlertManager needs the pop-up's owner, and the buttons bind to
        // this very AlertManager, unlike those that look up Manager when clicked.
        var alerts = scene.Add("AlertManager").Add(new AlertManager { AlertPlaying = leave.Owner });
        leave.AddButton("Yes", Tone.Red, alerts.OnclickYesPlaying);
        leave.AddButton("No", Tone.Green, alerts.onClickNoPLaying);

        var quit = canvas.Popup("AlertPopup", "Quit the game?").Hidden();
        quit.AddButton("Yes", Tone.Red, alerts.OncliCKQuit);
        quit.AddButton("No", Tone.Green, () => Manager.Close());
        return quit.Owner;
    }
}
