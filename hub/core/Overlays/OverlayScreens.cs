namespace SportsGame.Hub;

/// <summary>Builds the overlays that <see cref="ManageProfileGloble"/> keeps.</summary>
static class OverlayScreens
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas("Overlays", order: 500);
        var overlays = canvas.Add(new ManageProfileGloble());
        overlays.DummyProfile = canvas.Image("DummyImage").Scaled(0);
        overlays.ProfileCar = canvas.Owner.Child("ProfileCar").Hidden().Add<Sprite>();
        overlays.PauseScreen = canvas.Group("PauseScreen").Hidden().Owner;
        overlays.ExitGameScreen = canvas.Group("ExitGameScreen").Hidden().Owner;
        overlays.RateUsScreen = canvas.Group("RateUsScreen").Hidden().Owner;
        overlays.VideoNotLoadedPop = canvas.Group("VideoNotLoadedPop").Hidden().Owner;
        overlays.InternetNotAvailable = canvas.Group("InternetNotAvailable").Hidden().Owner;
        overlays.PreLoader = canvas.Group("PreLoader").Hidden().Owner;
        overlays.LodingScene = canvas.Group("LodingScene").Hidden().Owner;
        overlays.LoadingMatchMaking = canvas.Group("LoadingMatchMaking").Hidden().Owner;
    }
}
