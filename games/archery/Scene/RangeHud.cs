namespace SportsGame.Archery;

/// <summary>What is shown over the range in a match and in a level alike.</summary>
internal static class RangeHud
{
    /// <summary>The board's colours, two rings each from the outside in.</summary>
    static readonly Tone[] RingTones =
        [new(Color.White, Theme.Mist, Theme.Ink), Tone.Of(Color.Hex(0x2A3150)), Tone.Blue, Tone.Red, Tone.Gold];

    public static void Build(Canvas hud, Archery_GameController game, PlayTimPop pops)
    {
        AddGauges(hud, game);
        AddScores(hud, game);
        AddMarkers(hud, game);
        AddHints(hud, game, pops);

        var edges = hud.Group("TimeWarning").Hidden();
        edges.Plate("Left", Theme.Red).Stretched(0, 0, 1058, 0);
        edges.Plate("Right", Theme.Red).Stretched(1058, 0, 0, 0);
        edges.Plate("Top", Theme.Red).Sized(1080, 44).At(Anchor.Top);
        edges.Plate("Bottom", Theme.Red).Sized(1080, 44).At(Anchor.Bottom);
        edges.Owner.Animated(new Clip().Looping().Value(glow => edges.Opacity = glow, (0, 0.9f), (0.4f, 0.2f), (0.8f, 0.9f)));
        pops.Time_Go = edges.Owner;
    }

    static void AddGauges(Canvas hud, Archery_GameController game)
    {
        var distance = hud.Pill("Distance", 170, 108, 30).At(Anchor.TopLeft, 110, -244);
        distance.Label("Caption", "RANGE", Fonts.Caption(28)).Sized(150, 36).At(0, 28);
        game.DistTxt = distance.Label("Value", "50", Fonts.Score(54)).Sized(150, 64).At(0, -16);

        var wind = hud.Pill("Wind", 170, 250, 30).At(Anchor.TopLeft, 110, -440).Hidden();
        wind.Label("Caption", "WIND", Fonts.Caption(28)).Sized(150, 36).At(0, 98);
        var dial = wind.Plate("Dial", Theme.Sky, Plate.Round, Theme.Blue).Sized(124).At(0, 12).Rimmed(Color.White, 5);
        game.windTrans = dial.Image("Arrow", "Archery/wind").Sized(104).Transform;
        game.WindTxt = wind.Label("Strength", "0", Fonts.Score(56).In(Theme.Yellow)).Sized(150, 66).At(0, -86);
        (game.Wind_wheel, game.Wind_text) = (wind.Owner, game.WindTxt.Owner);
    }

    static void AddScores(Canvas hud, Archery_GameController game)
    {
        var praise = hud.Child("Praise").At(0, 540).Hidden().Springing();
        game.Play_Type = praise.Title("Text", "", 140);
        praise.Add(new BurstOnEnable(praise.Confetti()));
        game.Display_PlaytypeAnim = praise.Owner;
        game._1To10_NoPop = [.. Enumerable.Range(1, Rings.Best).Select(points => AddNumber(hud, points))];

        var miss = hud.Banner("Miss", "MISS!");
        miss.Dye(Tone.Red);
        game.miss_point = miss.ShownWhile("miss");
    }

    static SceneObject AddNumber(Canvas hud, int points)
    {
        var tone = RingTones[(points - 1) / 2];
        var badge = hud.Child($"Points{points}").At(0, -540).Hidden().Springing();
        if (points >= Rings.Best - 1) badge.Sunburst(560).Tinted(Theme.Yellow);
        badge.Plate("Shadow", Theme.Shadow, Plate.Round).Sized(270).At(0, -12);
        badge.Plate("Disc", tone.Top, Plate.Round, tone.Bottom).Sized(270).Rimmed(Color.White, 14);
        badge.Label("Number", points.ToString(), Fonts.Heading(150)).Sized(250, 220);
        return badge.Owner;
    }

    static void AddMarkers(Canvas hud, Archery_GameController game)
    {
        game.touch_blink = hud.Child("Touch").Sized(130).Closed();
        game.touch_blink.Add(new Ring { Thickness = 9, Color = Color.White.WithAlpha(0.6f) });

        game.Revals_turn = hud.Child("NotYourTurn").Scaled(0);
        var word = game.Revals_turn.Badge("Text", "Rival's turn", Tone.Red, 320, 76);
        game.Rivals = word.Owner.Animated().While("Rival", new Clip().MoveY((0, 20), (0.7f, 110, Ease.OutCubic)));
    }

    static void AddHints(Canvas hud, Archery_GameController game, PlayTimPop pops)
    {
        var turn = hud.Group("TurnHint").Hidden();
        var hand = turn.Hand(height: 170).At(Anchor.Bottom, -250, 330);
        hand.Owner.Animated(new Clip().Looping().MoveY((0, -640), (0.4f, -640), (1.3f, -480), (1.8f, -640))
            .Scale((0, 1), (0.3f, 0.85f), (1.3f, 0.85f), (1.5f, 1)));
        turn.Hint("Text", "Hold and drag to aim, let go to shoot");
        game.UserTurnAnim = turn.Owner;

        pops.Realese = hud.Hint("ReleaseHint", "The bow keeps gliding: let go as the sight crosses the gold").Closed().Owner;
        pops.training_msg = Advice(hud, "TrainingMessage", "TRAINING: shoot three arrows", 840);
        pops.HoldPlay = Advice(hud, "HoldHint", "Hold anywhere to draw the bow", 420);
        pops.hit_target_pop = Advice(hud, "HitHint", "Hit the target!", -200);
        pops.wind_text = Advice(hud, "WindHint", "Aim against the wind", 420);
        pops.wind_main_logo = hud.Image("WindLogo", "Archery/wind").Sized(120).At(0, 540).Closed().Owner;

        var press = hud.Pill("PressHold", 620, 100).Hidden();
        press.Label("Text", "Press and hold", Fonts.Bold(44));
        press.Clickable(pops.press_holdBTN);
        pops.press_hold = press.Owner;
    }

    static SceneObject Advice(Canvas hud, string name, string text, float y)
    {
        var pill = hud.Pill(name, 720, 92).At(0, y).Closed();
        pill.Label("Text", text, Fonts.Bold(42)).Stretched(20, 0, 20, 0);
        return pill.Owner;
    }

    sealed class BurstOnEnable(Confetti confetti) : Component
    {
        protected override void OnEnable() => confetti.Burst();
    }
}
