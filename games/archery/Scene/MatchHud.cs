namespace SportsGame.Archery;

/// <summary>The match's header, with the turn timer, the set and the cups.</summary>
internal static class MatchHud
{
    /// <summary>The tint of a cup that is still to be won.</summary>
    static readonly Color Unearned = new(0.6f, 0.75f, 1, 0.4f);

    public static void Build(Canvas hud, Archery_GameController game, PlayTimPop pops, LayoutByResolution layout)
    {
        var root = hud.Group("PlayerModeOn").Hidden();
        game.PlayerModeOn = root.Owner;
        var playing = root.Group("Playing").Scaled(0);
        playing.Add(new PlayingPop());

        var header = playing.MatchHeader("PlayHeader");
        PlayHeaderLoder.Inst = header.Add(new PlayHeaderLoder
        {
            Name3 = header.User.Name,
            Name4 = header.Opponent.Name,
            BProfilePic3 = header.User.Image,
            BProfilePic4 = header.Opponent.Image,
        });
        (game.U1Point, game.U2Point) = (header.User.Score, header.Opponent.Score);
        (game.URingBip, game.ORingBip) = (header.User.Turn, header.Opponent.Turn);
        BindHeader(header, layout);

        var timer = header.Clock.Plate("Timer", Theme.Ink, Plate.Round).Scaled(0);
        game.Filledimg1 = timer.Add(new Ring { Thickness = 11, Color = Theme.Mint, TrackColor = Theme.Track });
        (game.TimerObj, game.WaitTime) = (timer.Owner, timer.Label("Seconds", "20", Fonts.Bold(56)).Sized(104, 84));

        AddSetStrip(playing, game);

        var turn = playing.Plate("TurnPop", UiParts.Accent.Top, Plate.Round, UiParts.Accent.Bottom)
            .Sized(580, 104).At(Anchor.Top, 0, -385).Rimmed(Color.White, 6).Closed();
        (game.TurnerPop, game.Turnner) = (turn.Owner, turn.Label("Text", "", Fonts.Heading(60)).Stretched(24, 0, 24, 0));

        // The computer archer's name, for as long as they are in the picture.
        var caption = playing.Group("RivalCaption").Hidden();
        playing.Add(new RivalView(caption.Owner));
        game.oppCam = caption.Hint("Text", $"{Match.Opponent.Name} is aiming...").Hidden().Owner;

        pops.MMNTimerBox = hud.Badge("MaintenanceSoon", "Maintenance begins soon", Tone.Red, 640, 72).At(Anchor.Bottom, 0, 260)
            .Scaled(0).Owner;
    }

    static void BindHeader(MatchHeader header, LayoutByResolution layout)
    {
        var (user, opponent) = (header.User, header.Opponent);
        layout.Bind("Header", header, 0, 255).Bind("U1Name", user.Name, -55, 17).Bind("U2Name", opponent.Name, 49, 17);
        layout.Bind("U1Ring", user.Portrait, -119, 17).Bind("BipRing1", user.Turn.Element(), -119, 17);
        layout.Bind("U2Ring", opponent.Portrait, 119, 17).Bind("BipRing2", opponent.Turn.Element(), 119, 17);
        layout.Bind("U1Dp", user.Image, -137, -3).Bind("U2Dp", opponent.Image, 99, -2);
        layout.Bind("U2DefaultDp", opponent.Portrait.Ground, -3, -0.5f);
    }

    static void AddSetStrip(Element parent, Archery_GameController game)
    {
        var strip = parent.Pill("Sets", 690, 108, 30).At(Anchor.Top, 18, -244);
        game.Set = strip.Child("Set").Sized(130, 108).At(-66, 0).Figure("SET", "1");
        game.ArrowValue = strip.Child("Arrow").Sized(130, 108).At(56, 0).Figure("ARROW", "1");
        (game.uc_fail, game.uc) = AddCups(strip, -296);
        (game.oc_fail, game.oc) = AddCups(strip, 168);
    }

    static (SceneObject[] Places, SceneObject[] Cups) AddCups(Widget strip, float left)
    {
        return (Row(cup => cup.Tinted(Unearned)), Row(cup => cup.Hidden().Springing()));

        SceneObject[] Row(Func<Image, Image> dress) =>
            [.. Enumerable.Range(0, 3)
                .Select(set => dress(strip.Image("Cup", "Icons/trophy").Sized(62).At(left + 64 * set, 0)).Owner)];
    }
}
