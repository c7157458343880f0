/*
 * Puts together the splash scene: the keeper object, the logo, a waiting group and the start-up
 * check with its connection notice. AssetLoader and NetworkPreeLoaded share one spinner, which is
 * therefore made before either of them.
 */
namespace SportsGame.Archery;

/// <summary>The shell's own opening screen. The hub has one already, so nothing leads here.</summary>
internal static class OpeningScene
{
    public const string Name = "ArcherySplash";

    public static void Build(Scene scene)
    {
        scene.Add("Keeper").Add<Dont_Destroy_onload>();
        var canvas = scene.Canvas("Opening");
        canvas.Backdrop();
        canvas.Add(new Splash
        {
            LogoIcon = canvas.Image("Icon", "Archery/face").Sized(240).At(0, 320).Element,
            Logo = canvas.Title("Logo", "ARCHERY", 130).At(0, -40).Element,
        });

        var waiting = canvas.Child("Waiting").At(Anchor.Bottom, 0, 380);
        var spinner = waiting.Child("Spinner").Add(new Ring { Thickness = 14, Color = Theme.Yellow, FillAmount = 0.3f });
        // NetworkPreeLoaded is added to the same group inside this initializer, so it exists
        // before AssetLoader is added.
        waiting.Add(new AssetLoader
        {
            preloader = spinner,
            sloganTxt = waiting.Label("Slogan", "", Fonts.Bold(42)).At(0, -130),
            Network = waiting.Add(new NetworkPreeLoaded(spinner.Owner)),
        });
        canvas.Add(new Start_config(canvas.Notice("NoNetwork", "No connection", "Please check your network.")));
    }
}
