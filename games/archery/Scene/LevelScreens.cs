namespace SportsGame.Archery;

/// <summary>What ends a level: its result, the card of the next one, and the farewell after the last.</summary>
internal static class LevelScreens
{
    static readonly Vector2[] StarPlaces = [new(-250, 150), new(0, 200), new(250, 150)];

    public static void Build(Canvas hud, Archery_GameController game, PlayTimPop pops)
    {
        game.WinScreen_Off = AddResult(hud, pops);

        pops.level_stage_screen = new Notice(hud.Popup("StageScreen", "LEVEL"));
        pops.Stage = AddStageCard(pops.level_stage_screen.Popup, pops.PlayNextBtn, pops.stageScreenClose);

        var lost = hud.Popup("LostLevel", "Level failed", "That was not enough for a star.").Closed();
        lost.AddButton("Levels", Tone.Purple, pops.OpenLevelScreen, "trophy", "LostLevels");
        lost.AddButton("Retry", Tone.Gold, pops.ReTryLevel, "replay", "LostRetry");
        game.LostLevel = lost.Owner;

        var final = hud.Group("FinalScreen").Scaled(0);
        final.Backdrop();

        // Under the cup, the words and the button, which stay readable however much paper flies.
        final.Confetti();
        final.Sunburst(1100).At(0, 160).Tinted(Theme.Yellow);
        final.Image("Cup", "Icons/trophy").Sized(520).At(0, 160);
        final.Title("Title", "MASTER ARCHER!", 110).At(0, -240);
        final.Label("Text", "You have cleared all thirty levels.", Fonts.Body(48)).Sized(900, 120).At(0, -390);
        final.Button("Home", "Home", Tone.Blue, pops.PauseYes_Offline, "home", 420, 124).At(0, -600);
        game.final_screen = final.Owner;
    }

    /// <summary>Fills a pop-up with a level's number and the totals for its stars.</summary>
    public static StageCard AddStageCard(Popup popup, Action play, Action close)
    {
        const float Spacing = 256, TickScale = 2.24f;
        popup.AddClose(close).WithKeys(Key.Back);
        var section = popup.AddSection("Number", 320);
        var glow = section.Sunburst(560).Hidden();
        var number = section.Image("Board", "Archery/face").Sized(320)
            .Plate("Disc", Theme.Ink, Plate.Round).Sized(136).Rimmed(Theme.Yellow, 8).Label("Stage", "", Fonts.Score(76))
            .Sized(116, 104);
        var goals = popup.AddSection("Goals", 250).Clipped();
        var scores = Enumerable.Range(1, 3).Select(stars =>
        {
            var well = goals.Well("Goal").Sized(240, 200).At(Spacing * (stars - 2), -25);
            for (int i = 0; i < stars; i++) well.Image("Star", "Icons/star").Sized(76).At(68 * (i - (stars - 1) / 2f), 26);
            return well.Label("Score", "", Fonts.Bold(42)).Sized(220, 60).At(0, -54);
        }).ToArray();

        // Scaled and shifted so that the tick's places fall on the three goals.
        var origin = new Vector2(0, 84) - StageCard.TickPlaces[2] * TickScale;
        var tick = goals.Child("Ticks").At(origin.X, origin.Y).Scaled(TickScale)
            .Plate("Tick", Theme.Mint, Plate.Round, Theme.Green).Sized(32).Rimmed(Color.White, 2.5f);
        tick.Image("Icon", "Icons/check").Sized(22);
        popup.AddSection("Rules", 60).Label("Text", "Five arrows to reach the score", Fonts.Caption(38)).Stretched();
        popup.AddButton("Play", Tone.Green, play, "play", "PlayLevel");
        return popup.Add(new StageCard { Stage_no = number, score = scores, score_done_logo = tick.Element, Glow = glow });
    }

    static LevelResult AddResult(Canvas hud, PlayTimPop pops)
    {
        var root = hud.Group("LevelResult").Closed();
        root.Dimmer();
        var card = root.Child("Content").Sized(960, 1100).At(0, -40);
        var ground = card.Card("Card");

        // The bursts lie on the card, under the stars, the titles and the buttons.
        Confetti[] bursts = [.. StarPlaces.Select(place => card.Confetti().At(-place.X, place.Y))];
        var stars = StarPlaces.Select((place, i) => AddStar(card, place, i)).ToArray();
        var score = card.Well("Score", 36).Sized(520, 140).At(0, -50);

        // The row's own place is off centre, and its buttons make up for that.
        var row = card.Child("Below").At(-56, -330).Child("Buttons").At(56, -100);
        row.Button("Home", "Home", Tone.Blue, pops.PauseYes_Offline, "home", 280, 116).At(-296, 0);
        row.Button("Levels", "Levels", Tone.Purple, pops.OpenLevelScreen, "trophy", 280, 116);
        row.Button("Retry", "Retry", Tone.Gold, pops.ReTryLevel, "replay", 280, 116).At(296, 0);
        return root.Add(new LevelResult
        {
            Heading = card.Label("Level", "", Fonts.Heading(72)).At(0, 450),
            Total = score.Label("Total", "", Fonts.Score(96).In(Theme.Yellow)).Stretched(),
            level_wing_logo = card.Title("Won", "LEVEL CLEAR!", 120).At(0, 650).Owner,
            Level_lost_text = card.Label("Lost", "LEVEL FAILED", Fonts.Heading(110)).Sized(940, 180).At(0, 650).Closed().Owner,
            btn_netxt = card.Button("Next", "Next", Tone.Green, pops.next_Level, "play", 872, 136).At(0, -264).Owner,
            win_btn_panal = row,
            Ground = ground.Element,
            Star_anim = [.. stars.Select(star => star.Arrival)],
            star_blast = [.. stars.Select(star => star.Blast)],
            Shin = [.. stars.Select(star => star.Shine)],
            pin = [AddPin(score, 1, new(-250, 10), -18), AddPin(score, 2, new(250, 24), 200),
                AddPin(score, 3, new(250, -24), 168)],
            Bomb = bursts,
        });
    }

    static (Animator Arrival, Animator Blast, SceneObject Shine) AddStar(Element card, Vector2 place, int index)
    {
        var spot = card.Child("StarPlace").At(place.X, place.Y).Turned(-place.X * 0.05f);
        var shine = spot.Sunburst(400).Tinted(Theme.Yellow).Hidden();
        spot.Image("Empty", "Archery/star-place").Sized(220);
        var blast = spot.Child("Blast").Sized(240).Scaled(0).Add(new Ring { Thickness = 8, Color = Theme.Yellow });
        var star = spot.Image("Star", "Icons/star").Sized(240).Scaled(0);
        return (
            star.Owner.Animated().While(LevelResult.StarFlags[index], new Clip()
                .Scale((0, 0), (0.3f, 1.7f), (0.6f, 1, Ease.InCubic)).TurnZ((0, 200), (0.6f, 0))),
            blast.Owner.Animated().Once("Burst", new Clip().Scale((0, 0.8f), (0.25f, 1.8f, Ease.OutCubic))),
            shine.Owner);
    }

    /// <summary>An arrow that flies into the side of the score.</summary>
    static Animator AddPin(Widget score, int number, Vector2 point, float heading)
    {
        var arrow = score.Child("Pin").At(point.X, point.Y).Turned(heading).Image("Arrow", "Archery/arrow")
            .Sized(220, 55).Scaled(0);
        return arrow.Owner.Animated()
            .While($"pin{number}", new Clip().Scale((0, 1), (0.3f, 1)).MoveX((0, -900), (0.3f, -90, Ease.InQuad)));
    }
}
