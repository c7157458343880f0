/*
 * Builds the match display and shares its labels and objects out to the ball controller, the play
 * manager and the profile manager, which write to them during play. Two components added here get
 * references to the pieces they drive: TimingCue for the ring and Scoreboard for the figures. The
 * play object needs its Core, its camera and a profile manager on its owner before Build runs.
 */
namespace SportsGame.Baseball;

/// <summary>What stays on the screen during a match: the header, the timing ring and the strip of figures.</summary>
internal static class Hud
{
    /// <summary>
    /// The closing ring's full size. The mark is drawn at Tuning.RingCue times this, so the two
    /// coincide when the ring has shrunk to that fraction.
    /// </summary>
    const float RingSize = 640;

    public static Element Build(Canvas canvas, BaseBall_GamePlayManager play)
    {
        var core = play.Core;
        var panel = canvas.Group("GameUIPanel");
        core.GameUIPanel = panel.Owner;
        AddTimingRing(panel, play);

        // The header is kept twice, by the profile manager and in the local, from which the
        // controller takes the score and the clock in the centre.
        var header = play.Owner.Require<BaseBall_ProfileManager>().Header = panel.PlayersHeader(capitals: true);
        (core.playerRun, core.LIFECount) = (header.User.Score, header.Centre);
        core.LIFECount.Text = $"{Tuning.MatchSeconds}";
        panel.PauseControl(play.Pause_Game);

        var strip = panel.Child("Figures").Sized(1000, 130).At(Anchor.Bottom, 0, 90);
        var level = strip.Group("LevelImg").Hidden();
        var round = strip.Group("RoundImg").Hidden();
        (play.LevelImg, play.RoundImg) = (level.Owner, round.Owner);
        core.Level = AddFigure(level, "LEVEL", "1", 0);
        core.Ball_Count = AddFigure(round, "PITCH", "", 1);
        core.mph_speed = AddFigure(round, "MPH", "...", 2);
        // One more than the target, because drawing level does not pass it: a target of 30 would
        // read 31.
        core.ToWinText = AddFigure(round, "TO TARGET", $"{Tuning.Target + 1}", 3);
        var met = core.ToWinText.Owner.Parent!.Element().Image("Met", "Icons/check").Sized(64).At(0, -20).Hidden();

        var homeRuns = panel.Plate("HomeRuns", Theme.DeepNight, Plate.Round).Sized(190, 84)
            .At(Anchor.TopLeft, 125, -225).Hidden();
        homeRuns.Image("Icon", "Baseball/homerun").Sized(96).At(Anchor.Left, 46, 2);
        core.Homerun_Count = homeRuns.Label("Count", "", Fonts.Score(56).In(Theme.Yellow)).Sized(90, 80).At(38, 0);
        core.HomeRun_Img = homeRuns.Owner;

        var hint = panel.Hint("Hint", "Click as the ring meets the circle").At(Anchor.Bottom, 0, 205).Hidden();
        panel.Add(new Scoreboard { Core = core, Header = header, TargetMet = met.Owner, Hint = hint.Owner });
        return panel;
    }

    /// <summary>
    /// Places run from 0 to 3 and are centred on the strip: -381, -127, 127 and 381. Pills 238 wide
    /// at steps of 254 leave gaps of 16, and the outer edges at 500 either way fill the strip's
    /// 1000.
    /// </summary>
    static Label AddFigure(Element strip, string caption, string value, int place) =>
        strip.Pill(caption, 238, 128, 28).At((place - 1.5f) * 254, 0).Figure(caption, value, size: 58, captionSize: 32);

    static void AddTimingRing(Element panel, BaseBall_GamePlayManager play)
    {
        var cue = panel.Child("TimingCue");
        // Transparent but still active, unlike a hidden element, so the TimingCue added to it
        // below can run.
        cue.Opacity = 0;
        var glow = cue.Plate("Mark", Color.Clear, Plate.Round).Sized(RingSize * Tuning.RingCue);
        var mark = glow.Group("Rim").Add(new Ring { Thickness = 7, FillAmount = 1 });
        var closing = cue.Child("Ring").Sized(RingSize).Add(new Ring { Thickness = 24, FillAmount = 1 });
        play.Core.mainring = closing.Owner;

        var hand = cue.Hand("HandDown", height: 160).Turned(28).At(270, -200).Hidden();
        hand.Owner.Animated(new Clip().Looping().Scale((0, 1), (0.18f, 0.86f), (0.36f, 1)));
        play.Core.HandDown = hand.Owner;
        cue.Add(new TimingCue { Core = play.Core, Camera = play.maincam, Closing = closing, Mark = mark, Glow = glow });
    }
}
