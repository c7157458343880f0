/*
 * Lays out the start screen on one canvas and hands it to the component that runs it. Build adds
 * the scenery, tiles, logo and status texts, and last the SplashScreen component, whose version
 * check either activates the update pop-up, built hidden here, or loads the dashboard. That check
 * does not wait for the animations.
 */
namespace SportsGame.Hub;

// The look of the start screen: the logo, with the games popping up in a row above and below it.
public sealed partial class SplashScreen
{
    const float TileSpacing = 300, PopInterval = 0.09f;
    const int TilesInRow = 6;

    /// <summary>
    /// Each entry names both the tile's object and its picture under "Tiles/"; the first six form
    /// the upper row.
    /// </summary>
    static readonly string[] Tiles =
    [
        "headsoccer", "tennis", "pool", "archery", "tabletennis", "basketball",
        "freekick", "badminton", "baseball", "fingersoccer", "bowling", "carrace",
    ];

    internal static void Build(Scene scene)
    {
        var canvas = scene.Canvas("SplashScreen");
        canvas.Backdrop();
        canvas.Sunburst(1300).At(0, 50);
        for (int i = 0; i < Tiles.Length; i++) AddTile(canvas, i);
        canvas.Image("Logo", "Brand/logo").Sized(1300, 222).At(0, 50).Owner.ScaleFrom(0.4f).Over(0.6f, Ease.OutBack);

        canvas.Spinner(size: 64).At(Anchor.Bottom, -116, 100);
        canvas.Label("Status", "Loading...", Fonts.Bold(42).Left()).Sized(260, 64).At(Anchor.Bottom, -60, 100);
        canvas.Label("Version", "Version " + Version, Fonts.Caption().Right()).Sized(300, 44).At(Anchor.BottomRight, -40, 44);
        canvas.Add(new SplashScreen { NewVersionAvailable = AddUpdatePopup(canvas) });
    }

    static void AddTile(Canvas canvas, int index)
    {
        // The rows bow away from the logo.
        float across = index % TilesInRow - (TilesInRow - 1) / 2f, bow = 9 * across * across;
        // Index 0 has across -2.5 and bow 56.25, so it sits at x -750, y 313.75; index 6 mirrors
        // it below at y -193.75.
        float y = index < TilesInRow ? 370 - bow : -250 + bow;
        var tile = canvas.Image(Tiles[index], "Tiles/" + Tiles[index]).Sized(310, 186).At(across * TileSpacing, y).Scaled(0);
        // The last tile, index 11, starts after 0.2 + 11 * 0.09 = 1.19 s and is full size at 1.59
        // s.
        tile.Owner.ScaleTo(1).Over(0.4f, Ease.OutBack).Delayed(0.2f + index * PopInterval);
    }

    static SceneObject AddUpdatePopup(Canvas canvas)
    {
        var popup = canvas.Popup("NewVersionAvailable", "New version", "A new version of Sports Game is available.").Hidden();
        var handle = popup.Add(new AppUpdateHandle());
        popup.AddIcon("gift");
        handle.CancleBtn = popup.AddButton("Cancel", Tone.Red, handle.Cancel).Clicking().Owner;
        handle.DownloadBtn = popup.AddButton("Download", Tone.Green, handle.Download).Clicking().Owner;
        return popup.Owner;
    }
}
