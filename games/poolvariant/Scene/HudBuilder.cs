/*
 * Lays out what the players read and press, and wires it to the cue controller, the game handler
 * and a Pool_UIHandler. The header comes first, as the rail, the hints and the UI handler use its
 * parts. The power and spin controls are made while TableHints is being filled in, so cue.Stick
 * must be set before Add is called. The Rules and Leave buttons look Pool_UIHandler.Instance up
 * when pressed, since that handler is added last.
 */
namespace SportsGame.PoolVariant;

/// <summary>Everything that lies over the table.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// The pitch leaves a gap of 5 between neighbouring balls of 44.
    /// </summary>
    const float BarWidth = 1120, RailBall = 44, RailPitch = 49;

    const string Rules =
        "The first ball potted cleanly decides who has solids and who has stripes. Pot your seven, then the black; "
        + "pot it sooner and you lose. Hit one of your own first, and send a ball to a cushion. A turn lasts 30 seconds.";

    public static void Add(Scene scene, Pool_CueController cue, Pool_GameHandler handler)
    {
        var hud = scene.Canvas("Hud");
        var header = AddHeader(hud);
        // Both get the same rail; the cue controller calls showPotedBalls on it once the groups
        // are decided.
        cue._potedballcontroller = handler._PotBallHandler = AddRail(header);
        var prize = hud.CoinChip("Prize", width: 280).At(Anchor.TopLeft, 176, -92);
        prize.Label("Caption", "PRIZE", Fonts.Heading(26)).Sized(160, 40).At(0, 56);
        hud.IconButton("Rules", "info", Tone.Blue, () => Pool_UIHandler.Instance.Open(Pool_UIHandler.Instance._InformationPanel))
            .At(Anchor.TopRight, -196, -84).Clicking();
        hud.IconButton("Leave", "home", Tone.Red, () => Pool_UIHandler.Instance.Open(Pool_UIHandler.Instance._LeavePanel))
            .At(Anchor.TopRight, -86, -84).Clicking();

        // Shares the bottom edge with the hint line, which TableHints blanks while the bubble
        // shows.
        var bubble = hud.Plate("Bubble", Theme.Ink, Plate.Round).Rimmed(Theme.Gold, 3).Sized(820, 62).At(Anchor.Bottom, 0, 40);
        hud.Add(new TableHints
        {
            Header = header,
            PullPrompt = ControlsBuilder.AddPower(hud, cue, handler),
            SpinIcon = ControlsBuilder.AddSpin(hud, cue),
            Line = hud.Label("Hint", "", Fonts.Outlined(29)).Sized(1500, 48).At(Anchor.Bottom, 0, 34),
        });

        // Grows for 0.6 s, holds until 3.4 s and is gone at 3.8 s. It is built with the stripes,
        // and the UI handler gets both pictures.
        var group = hud.Image("Group", "PoolVariant/stripes").At(0, 190).Hidden();
        group.Owner.Animated()
            .State("BallsMessageAnimation", new Clip().Scale((0, 0), (0.6f, 1, Ease.OutBack), (3.4f, 1), (3.8f, 0)));
        var result = AddResult(hud, handler);
        var (sun, cup) = result.AddCup();
        // In each pair the user comes first, then the opponent.
        hud.Add(new Pool_UIHandler
        {
            _PlayerName = [header.User.Name, header.Opponent.Name],
            _PlayersTimeHandle = [header.User.Timer, header.Opponent.Timer],
            _PrizeText = prize.Amount,
            _typeshandle = group,
            _solids = Catalogue.Picture("PoolVariant/solids"),
            _stripes = group.Picture,
            _MessageBubbleText = bubble.Label("Message", "", Fonts.Bold(34).In(Theme.Yellow)).Stretched(24, 0, 24, 0),
            _MessageBubble = bubble.Scaled(0).Owner.Animated()
                .State(Pool_UIHandler.ShowBubble, new Clip().Scale((0, 0.5f), (0.5f, 1, Ease.OutBack)))
                .State(Pool_UIHandler.HideBubble, new Clip().Scale((0, 1), (0.15f, 0))),
            _WonMessage = hud.Banner(),
            _InformationPanel = AddRules(hud),
            _LeavePanel = AddLeave(hud, handler),
            _LevelCompletePanel = result,
            _ResultSun = sun,
            _ResultCup = cup,
        });
    }

    static MatchHeader AddHeader(Widget hud)
    {
        var header = hud.PlayersHeader();
        header.Element.Width = BarWidth;
        header.Clock.TrackColor = Theme.Gold;
        header.Centre.Text = "";
        header.Centre.Image("Black", PoolBalls.Icon(Pool_GameManager.Black)).Sized(104);
        foreach (var side in (HeaderSide[])[header.User, header.Opponent])
        {
            side.Score.Hidden();
            side.Timer.FillAmount = 1;
            // The name keeps its X and moves to a height of 26, in smaller type, to share the bar
            // with the rail of balls.
            side.Name.At(side.Name.Element.AnchoredPosition.X, 26).Style = side.Name.Style with { Size = 30 };
        }

        return header;
    }

    static Pool_PotBallController AddRail(MatchHeader header)
    {
        var rail = header.Group("BallGUI");
        // The slots are laid out at once, while MakeBall is only handed over, to be called with a
        // number later.
        return rail.Add(new Pool_PotBallController { _PlayerBalls = Slots(-1), _ComputerBalls = Slots(1), Make = MakeBall });

        Vector2[] Slots(int side)
        {
            var slots = new Vector2[Pool_GameManager.GroupSize];
            for (int i = 0; i < slots.Length; i++)
            {
                // Slots run inwards from the outer ends: the user's X goes from -(560 - 104) =
                // -456 to -456 + 6 * 49 = -162. The opponent's mirror them, which leaves the
                // middle to the black.
                slots[i] = new(side * (BarWidth / 2 - 104 - i * RailPitch), -19);
                rail.Plate("Slot", Theme.Track.WithAlpha(0.6f), Plate.Round).Sized(RailBall).At(slots[i].X, slots[i].Y);
            }

            return slots;
        }

        Pool_BallGUI MakeBall(int number)
        {
            var ball = rail.Image(Tags.Ball + number, PoolBalls.Icon(number)).Sized(RailBall).Add(new Pool_BallGUI());
            // Swells to 1.5 at half a second and shrinks to nothing at 1 s; only then does
            // moveOthersAfterPot run.
            var pop = new Clip().Scale((0, 1), (0.5f, 1.5f), (1, 0)).Event(1, ball.moveOthersAfterPot);
            ball.Owner.Animated().State("PotedBallsGUIAnimation", pop);
            return ball;
        }
    }

    static Popup AddRules(Widget hud)
    {
        // Built at scale 0, so it stays unseen until it is opened.
        var panel = hud.Popup("InformationPanel", "Eight-ball", Rules, width: 1200).Scaled(0);
        panel.AddButton("OK", Tone.Green, panel.Hide).Clicking();
        return panel;
    }

    static Popup AddLeave(Widget hud, Pool_GameHandler handler)
    {
        var panel = hud.Popup("LeavePanel", "Leave the table?", "This game will be given up.\nThe clock is still running.")
            .Scaled(0);
        // Goes through LeaveGame, so the match is reset on the way home; No only hides the panel.
        panel.AddButton("Yes", Tone.Red, handler.LeaveGame, "home").Clicking();
        panel.AddButton("No", Tone.Green, panel.Hide, "play").Clicking();
        return panel;
    }

    static ResultLayout AddResult(Widget hud, Pool_GameHandler handler)
    {
        // Both callbacks are the ways out of Pool_GameHandler, so leaving or replaying from here
        // resets the match too.
        var result = hud.ResultScreen("LevelCompletePanel", handler.LeaveGame, handler.RestartGame, ResultOffers.Nothing);
        foreach (var side in (ResultSide[])[result.User, result.Opponent]) side.AddUnit("Down", "ball down", "balls down");
        return result;
    }
}
