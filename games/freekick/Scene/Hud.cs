/*
 * Builds the match overlay and returns the parts that other code drives. The kick surface, header,
 * pause button and tutorial hang under the playing group, which is hidden until VSpanel switches
 * it on, so none of them can show before that. The titles get a canvas of their own, which can be
 * destroyed whole when their clip ends.
 */
namespace SportsGame.FreeKick;

/// <summary>What lies over the match while it is played.</summary>
/// <param name="Playing">The kick surface, the header and the pause button.</param>
internal sealed record Hud(Canvas Canvas, Element Playing, MatchHeader Header, Animator Hurry, TutorialView Tutorial)
{
    /// <summary>
    /// One beat a second: up to 1.14 by 0.15, back at 0.5, then a rest. The last key equals the
    /// first, so the loop doesn't jump.
    /// </summary>
    static readonly Clip Throb = new Clip().Looping().Scale((0, 1), (0.15f, 1.14f), (0.5f, 1), (1, 1));

    public static Hud Build(Scene scene)
    {
        var canvas = scene.Canvas("UiCanvas");
        var playing = canvas.Group("PlayingCanvas").Hidden();
        var surface = playing.Group("TouchPanel");
        surface.Add(new KickSurface());
        var hint = surface.Hint("Hint", "Swipe up to kick, drag on to bend").At(Anchor.Bottom, 0, 90);
        hint.Add(new KickHint());

        var header = playing.MatchHeader();
        header.Centre.Text = $"{UIMANAGER.MatchSeconds}";
        header.ShowTimeLeft(1);
        var hurry = header.Clock.Owner.Animated().State(UIMANAGER.HurryState, Throb);

        // The manager is looked up on the press, so it need not exist yet when the HUD is built.
        var pause = playing.PauseButton(() => UIMANAGER.inst.onClicKPause());
        scene.Add("ScreenShoot").Add(new ScreenShoot { PauseButton = pause.Owner });
        AddTitles(scene);
        return new(canvas, playing, header, hurry, AddTutorial(playing, hint.Owner));
    }

    /// <summary>Says what the game is about while the camera flies in and the main canvas is hidden.</summary>
    static void AddTitles(Scene scene)
    {
        // Serves as both the end of the clip and the canvas's lifetime, so the titles have shrunk
        // to 0 just as the canvas is destroyed.
        const float Seconds = 3.3f;
        var canvas = scene.Canvas("Titles");
        var titles = canvas.Child("Titles").At(Anchor.Bottom, 0, 500);
        titles.Title("Title", "FREE KICK", 160).Sized(1000, 220).Turned(4);
        titles.Hint("Aim", "A goal is 15. The targets pay more!").At(Anchor.Centre, 0, -170);
        titles.Owner.Animated(new Clip().Scale((0.2f, 0), (0.6f, 1, Ease.OutBack), (3, 1), (Seconds, 0, Ease.InBack)));
        canvas.Owner.Destroy(Seconds);
    }

    static TutorialView AddTutorial(Element playing, SceneObject hint)
    {
        var panel = playing.Group("TutorialsPanel").Hidden();
        // The hand is at scale 0 at both 0 and 1.3, which hides its leap back from 110 to -350 as
        // the loop restarts.
        var up = AddGesture(panel, "SwipeHand", "FreeKick/swipe-up", y: 690, new Clip().Looping()
            .MoveY((0, -350), (0.4f, -350), (0.75f, 110, Ease.InOutCubic), (1.3f, 110))
            .Scale((0, 0), (0.2f, 1.15f), (0.35f, 1), (1.1f, 1), (1.3f, 0)));
        // Runs out to 270 and is back at -190 by 1.6, so this loop has no leap to hide.
        var across = AddGesture(panel, "DragHand", "FreeKick/swipe-across", y: 520, new Clip().Looping()
            .MoveX((0, -190), (0.8f, 270), (1.6f, -190)).MoveY((0, -100), (1.6f, -100)));
        return new(panel.Owner, up, across, panel.Hint("TutorialsText", "").At(Anchor.Bottom, 0, 150), hint);
    }

    /// <summary>An arrow, and a hand that runs along it in real time, slow motion or not.</summary>
    static SceneObject AddGesture(Element panel, string name, string arrow, float y, Clip motion)
    {
        var gesture = panel.Image(name, arrow).At(Anchor.Bottom, 0, y);
        gesture.Hand().At(40, 0).Owner.Animated(motion).RealTime = true;
        return gesture.Owner;
    }
}
