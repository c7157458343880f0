/*
 * Builds the pop-ups and covers that stay loaded across scenes, and hands them to the one
 * ManageProfileGloble, whose fields the rest of the hub switches on and off. Build creates the
 * canvas and that component first, because the helpers fill its fields or bind buttons to its
 * methods. The pop-ups and covers start hidden, so showing one only means making its object
 * active.
 */
namespace SportsGame.Hub;

/// <summary>Builds the persistent overlays. Each fits both orientations and blocks clicks.</summary>
static class OverlayScreens
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas("Overlays", ManageProfileGloble.CanvasOrder);
        var overlays = canvas.Add(new ManageProfileGloble());
        // Scaled to nothing rather than hidden: it only carries the picture that Match.UserPicture
        // reads once the dashboard is gone.
        overlays.DummyProfile = canvas.Image("DummyImage").Scaled(0);
        overlays.ProfileCar = canvas.Owner.Child("ProfileCar").Hidden().Add<Sprite>();

        AddPause(canvas, overlays);
        AddExit(canvas, overlays);
        overlays.RateUsScreen = BonceRateUs.Build(canvas).Owner;
        // The close handler reads the field when it is clicked, so it may be passed before the
        // field is assigned.
        overlays.VideoNotLoadedPop = Notice(canvas, "VideoNotLoadedPop", "No video yet", "video",
            "The video has not loaded. Please try again in a moment.", overlays.VideoNotLoadedClose);
        overlays.InternetNotAvailable = Notice(canvas, "InternetNotAvailable", "No internet", "offline",
            "Videos need an internet connection. Please connect and try again.", overlays.InternetNotAvailablePopupClose);

        var preloader = canvas.Group("PreLoader").Hidden();
        preloader.Dimmer();
        preloader.Spinner(size: 150);
        overlays.PreLoader = preloader.Owner;
        overlays.LodingScene = Cover(canvas, "LodingScene", "Loading...");
        overlays.LoadingMatchMaking = Cover(canvas, "LoadingMatchMaking", "Getting the match ready...");
    }

    static void AddPause(Canvas canvas, ManageProfileGloble overlays)
    {
        var popup = canvas.Popup("PauseScreen", "Paused", width: 700).Hidden();
        overlays.PauseScreen = popup.Owner;
        overlays.ResumeBtn = popup.AddButton("Resume", Tone.Green, Resume, "play").Clicking();

        // Restarts the clock as well as hiding the pop-up; a handler that a game adds to the
        // button need not.
        void Resume() => (Time.Scale, popup.Owner.Active) = (1, false);
    }

    static void AddExit(Canvas canvas, ManageProfileGloble overlays)
    {
        // The question's label is kept because OpenExitGameScreen rewrites it at each opening.
        var popup = canvas.PausePopup("ExitGameScreen", overlays.ExitScreenYesBtnClick, overlays.ExitScreenNoBtnClick).Hidden();
        (overlays.ExitGameScreen, overlays.ExitGameQuestion) = (popup.Owner, popup.Text);
    }

    static SceneObject Notice(Canvas canvas, string name, string title, string icon, string text, Action close)
    {
        var popup = canvas.Popup(name, title, text).Hidden();
        popup.AddIcon(icon);
        // Clicking supplies the sound, since the close handlers only hide the notice.
        popup.AddButton("OK", Tone.Blue, close).Clicking();
        return popup.Owner;
    }

    static SceneObject Cover(Canvas canvas, string name, string text)
    {
        var cover = canvas.Group(name).Hidden();
        cover.Backdrop();
        cover.Sunburst(1000).At(0, 160);
        cover.Image("Logo", "Brand/logo").Sized(900, 154).At(0, 160);
        cover.Spinner().At(0, -90);
        cover.Label("Status", text, Fonts.Bold(44)).Sized(900, 70).At(0, -230);
        return cover.Owner;
    }
}
