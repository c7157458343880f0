/*
 * Builds the pop-ups and hands each to the dashboard or the panel manager, which open and close
 * them later. They are closed in one of two ways: those built with Scaled(0) stay active and are
 * opened by scale, while those built with Hidden are switched by Active.
 */
namespace SportsGame.Hub;

/// <summary>The dashboard's small pop-ups, which lie over everything else in it.</summary>
internal static class DashboardNotices
{
    public static void Build(Canvas canvas, BonceDashBoard dashboard, BonceUiManager panels)
    {
        var quit = canvas.Popup("ExitGamePopUp", "Quit?", "Do you want to quit the game?").Scaled(0);
        quit.AddButton("Yes", Tone.Red, panels.YesExit);
        quit.AddButton("No", Tone.Green, panels.NoExit);
        panels.ExitGamePopUp = quit.Owner;

        var offline = canvas.Popup("InternetErrorPanel", "No internet", "Please check your connection.");
        offline.Scaled(0).AddIcon("offline");
        offline.AddButton("OK", Tone.Blue, panels.CloseInternetError);
        panels.InternetErrorPanel = offline.Owner;

        // Has no button: BonceUiManager.Error_Popup opens it and closes it again a second later.
        var error = canvas.Badge("ErrorPopUpPanel", "Please enter a name", Tone.Red, 520, 84);
        panels.ErrorPopUpPanel = error.At(Anchor.Bottom, 0, 70).Scaled(0).Owner;

        var message = canvas.Popup("MsgPop", "Pick a side", "Choose your candidate first.").Hidden();
        message.AddButton("OK", Tone.Blue, dashboard.MsgPopOkClick);
        dashboard.MsgPop = message.Owner;

        dashboard.IntenetNotAvailable = Notice("IntenetNotAvailable", "No internet", "offline",
            "Videos need an internet connection. Please connect and try again.");
        dashboard.VideoNotLoadedPopup = Notice("VideoNotLoadedPopup", "No video yet", "video",
            "The video has not loaded. Please try again in a moment.");
        // Back closes the first active one in this order. A pop-up that is closed by scale must
        // stay out, because it is active even when unseen and would swallow every press.
        panels.Notices = [dashboard.VideoNotLoadedPopup, dashboard.IntenetNotAvailable, dashboard.MsgPop];

        var loading = canvas.Group("LoadingScreen").Scaled(0);
        loading.Dimmer().Spinner();
        dashboard.LoadingScreen = loading.Owner;
        // Blocks clicks from the start, until BonceDashBoard.EnableClick switches it off.
        dashboard.DashEventSystem = canvas.Group("DashEventSystem").Blocking().Owner;

        SceneObject Notice(string name, string title, string icon, string text)
        {
            var popup = canvas.Popup(name, title, text).Hidden();
            popup.AddIcon(icon);
            popup.AddButton("OK", Tone.Blue, () => panels.CloseScreen(popup.Owner));
            return popup.Owner;
        }
    }
}
