/*
 * Builds the power bar and the spin control, and hands their handles to the objects that use them.
 * The power handle goes to both the cue controller and the game handler, through which TableHints
 * reads the pull. AddPower copies cue.Stick, so CueBuilder must have run first. The spin control
 * has a small ball and a large one over a dimmer, and one Pool_SpinHandle holds the spots of both.
 */
namespace SportsGame.PoolVariant;

/// <summary>The power slider and the spin control.</summary>
internal static class ControlsBuilder
{
    const float Away = -240, BigBall = 480, SmallBall = 96, Fade = 0.4f;

    /// <summary>Returns the arrows that ask for a pull.</summary>
    public static Element AddPower(Widget hud, Pool_CueController cue, Pool_GameHandler handler)
    {
        // The handle's travel in pixels, so that the bar is just as long as the pull.
        const float Travel = Pool_PowerHandle.Travel * Tuning.PixelsPerUnit;
        var area = hud.Child("PowerBar").Sized(170, Travel + 180).At(Anchor.Left, 112, -50);
        var bar = area.Child("Main").Sized(150, Travel).At(0, -40);
        bar.Image("Case", "Pool/power-case");
        var fill = bar.Image("Fill", "Pool/power-fill");
        var prompt = bar.Image("Prompt", "Pool/power-prompt").At(0, 170);
        bar.Label("Caption", "POWER", Fonts.Heading(34)).Sized(180, 50).At(Anchor.Top, 0, 118);
        // Only the bar slides, by 240 to the left and back; area, which the handle takes as cbox,
        // stays put.
        cue.ShotPowerIndicator = handler._ShowPowerHandler = area.Add(new Pool_PowerHandle
        {
            cbox = area,
            cue = bar.Image("Grip", "Pool/power-grip").At(Anchor.Top, 0, 30).Element,
            cueMain = cue.Stick,
            shotColorIndicator = fill,
            anim = bar.Owner.Animated()
                .State(Pool_PowerHandle.SlideIn, new Clip().MoveX((0, Away), (0.6f, 0, Ease.OutCubic)))
                .State(Pool_PowerHandle.SlideOut, new Clip().MoveX((0, 0), (0.6f, Away, Ease.InCubic))),
        });
        return prompt.Element;
    }

    /// <summary>Returns the small cue ball.</summary>
    public static Element AddSpin(Widget hud, Pool_CueController cue)
    {
        var icon = hud.Child("Spin").Sized(SmallBall + 20).At(Anchor.Right, -104, 322);
        icon.Label("Caption", "SPIN", Fonts.Heading(30)).Sized(120, 44).At(0, -68);
        // Built at full size and scaled by 96 / 480 = 0.2, so the spot of 110 shows 22 wide.
        var mark = AddBall(icon.Child("Small").Scaled(SmallBall / BigBall), 110);

        // Starts clear and lets the pointer through; otherwise it would take presses meant for the
        // table before the spin panel is open.
        var shade = hud.Dimmer("blackRect").Element;
        // Looks the handle up at the click, as it is assigned only further down.
        shade.Clickable(() => cue._CueSpinHandle.hideController());
        (shade.Opacity, shade.IgnoresPointer) = (0, true);
        void Shade(float opacity) => shade.Opacity = opacity;

        var big = hud.Child("cueSpinBallBig").Sized(BigBall).At(0, -50).Scaled(0);
        big.Title("Title", "SPIN").Sized(400, 120).At(0, 310);
        // Opening grows the ball over 0.4 s. Closing holds its size for 0.2 s, and both ball and
        // shade are gone at 0.6 s.
        cue._CueSpinHandle = big.Add(new Pool_SpinHandle
        {
            circle1 = AddBall(big, 70),
            circle2 = mark,
            blackRect = shade,
            coll = big,
            anim = big.Owner.Animated()
                .State("CueSpinFade", new Clip().Scale((0, 0), (Fade, 1, Ease.OutBack)))
                .State("CueSpinFadeOut", new Clip().Scale((0, 1), (Fade / 2, 1), (1.5f * Fade, 0))),
            anim2 = hud.Child("SpinShade").Owner.Animated()
                .State("ChangeAlpha", new Clip().Value(Shade, (0, 0), (Fade, 1)))
                .State("ChangeAlphaBackwards", new Clip().Value(Shade, (0, 1), (1.5f * Fade, 0))),
        });
        icon.Add(new Pool_CueSpinner { bigCueSpin = cue._CueSpinHandle });
        return icon;
    }

    /// <summary>Returns the ball's red spot.</summary>
    static Element AddBall(Element parent, float spot) =>
        parent.Image("Ball", "PoolVariant/spin-ball").Sized(BigBall)
            .Plate("Spot", Theme.Red, Plate.Round).Rimmed(Theme.Red.Darker(0.4f), 5).Sized(spot).At(Anchor.Centre).Element;
}
