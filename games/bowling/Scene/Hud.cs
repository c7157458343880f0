/*
 * Builds the match overlay and keeps the parts that BowlingScene passes to the manager. Scorer and
 * Announcer are added to the same canvas and get their own parts directly, so those are not in the
 * record. Both hints start hidden.
 */
namespace SportsGame.Bowling;

/// <summary>What lies over the lane while the match is played.</summary>
internal sealed record Hud(
    Canvas Canvas, MatchHeader Header, ScoreCard User, ScoreCard Opponent, SceneObject Swipe, SceneObject Tilt)
{
    const float ConsoleHeight = 436, CardsTop = -228;

    /// <summary>The middle of the column to the right of the cards, from the screen's edge.</summary>
    const float Column = -88;

    /// <summary>The hand takes the ball to one side, and then flicks it up the lane.</summary>
    static readonly Clip Demonstration = new Clip().Looping()
        .MoveX((0, 40), (0.4f, 40), (0.9f, -90), (1.5f, 40), (2.6f, 40))
        .MoveY((0, -380), (1.6f, -380), (2, 60, Ease.InOutCubic), (2.6f, 60))
        .Scale((0, 0), (0.25f, 0.8f), (2.3f, 0.8f), (2.6f, 0));

    public static Hud Build(Scene scene)
    {
        var canvas = scene.Canvas("Canvas_InGame");
        // Its middle lies half its height below the top, so it is flush with the screen's edge.
        // The strip fills the lowest hundredth, about 4 units.
        canvas.Plate("Console", Theme.Ink, bottom: Theme.DeepNight)
            .Sized(Screen.Width, ConsoleHeight).At(Anchor.Top, 0, -ConsoleHeight / 2)
            .Plate("Edge", Theme.Sky).Covering(Vector2.Zero, new(1, 0.01f));
        var user = ScoreCard.Add(canvas, "Player1Card", CardsTop, Match.User, Theme.Yellow);
        // One card height lower, with a gap of 8.
        var opponent = ScoreCard.Add(canvas, "Player2Card", CardsTop - ScoreCard.Height - 8, Match.Opponent, Color.White);
        var header = canvas.PlayersHeader(capitals: true);
        canvas.PauseControl(PinrushGameManager.PauseBtnClick).At(Anchor.TopRight, Column, -364);
        canvas.Add(new Scorer { UserMark = user.Mark, OpponentMark = opponent.Mark, Pins = AddLittleRack(canvas) });

        // This one stands in the world, at z = 26.5, just in front of the shutter at 27.
        var confetti = scene.Add("Confetti").At(0, Lane.Level + 0.5f, Lane.HeadPin - 1.5f)
            .Add(new Particles(ParticleStyle.Confetti with { Burst = 140 }) { Scale = 1.1f });
        var hud = new Hud(canvas, header, user, opponent, AddSwipeHint(canvas), AddTiltHint(canvas));
        var status = canvas.Hint("Status", "");
        canvas.Add(new Announcer { Status = status, Banner = canvas.Banner().At(0, -560), Confetti = confetti });
        return hud;
    }

    /// <summary>
    /// The plates come in the order of Rack.Places, so a plate has the same index as its pin.
    /// </summary>
    static Plate[] AddLittleRack(Canvas canvas)
    {
        const float Scale = 19;
        var panel = canvas.Plate("Rack", Theme.Night, 14).Sized(140, 122).At(Anchor.TopRight, Column, CardsTop - 6);
        return [.. Rack.Places.Select(Dot)];

        // The rack is about 4.4 deep, so taking off 2.1 roughly centres it: rows run from y = -40
        // to 43, with the head pin lowest, as the bowler sees it.
        Plate Dot(Vector2 place) =>
            panel.Plate("Pin", Color.White, Plate.Round).Sized(23).At(place.X * Scale, (place.Y - 2.1f) * Scale);
    }

    static SceneObject AddSwipeHint(Canvas canvas)
    {
        var hint = canvas.Group("SwipeAnim").Hidden();
        var arrow = hint.Image("Arrow", "Bowling/arrow").At(Anchor.Bottom, 0, 700);
        // The clip's scale is 0 at both ends of its 2.6 seconds, so the hand's jump back to the
        // start is not seen.
        arrow.Hand().Owner.Animated(Demonstration);
        hint.Hint("Hint", "Drag to aim, swipe up to bowl");
        return hint.Owner;
    }

    static SceneObject AddTiltHint(Canvas canvas)
    {
        var hint = canvas.Plate("TiltHint", Theme.DeepNight.WithAlpha(0.85f), Plate.Round)
            .Sized(800, 110).At(Anchor.Bottom, 0, 110);
        hint.Label("Text", "Tilt to steer", Fonts.Bold(44)).Sized(320, 80);
        // The label reaches 160 to each side, so the keys at 220 and 310 stay clear of it. The
        // keys for left are on the left.
        foreach (var (key, x) in ((Key, float)[])[(Key.A, -310), (Key.Left, -220), (Key.Right, 220), (Key.D, 310)])
            hint.KeyCap(key).At(x, 0).Scaled(1.4f);
        return hint.Hidden().Owner;
    }
}
