/*
 * Builds the splash scene and hands its ball, divider and title to Pool_Splash as elements; the
 * ball starts at scale 0 and stays unseen until it is scaled up.
 */
namespace SportsGame.Pool;

/// <summary>The splash: the eight ball over the game's name.</summary>
internal static class SplashBuilder
{
    public static void Build(Scene scene)
    {
        Pool_SoundManager.AddTo(scene);
        var canvas = scene.Canvas("Splash");
        canvas.Backdrop();
        canvas.Add(new Pool_Splash
        {
            LogoIcon = canvas.Image("LogoIcon", PoolBalls.Icon(Ball.Eight)).Sized(300).At(0, 170).Scaled(0).Element,
            div = canvas.Plate("Divider", Theme.Gold, Plate.Round).Sized(520, 10).At(0, -30).Element,
            Logo = canvas.Title("Logo", "POOL", 170).At(0, -170).Element,
        });
    }
}
