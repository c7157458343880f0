namespace SportsGame.Archery;

/// <summary>What interrupts and ends a match: the time-out, a set's verdict, the score board and the result.</summary>
internal static class MatchScreens
{
    public static void Build(Canvas hud, Archery_GameController game, PlayTimPop pops, LayoutByResolution layout)
    {
        var shade = hud.Group("TimeOutShade").Scaled(0);
        shade.Dimmer().Tinted(Theme.DeepNight.WithAlpha(0.5f));
        var timeOut = hud.Banner("TimeOut", "TIME OUT").At(0, -330);
        timeOut.Dye(Tone.Red);
        (game.Time_out_popup_BG, game.Time_out_popup) = (shade.Owner, timeOut.Owner);

        AddSetPopup(hud, game, pops);
        game.WinnerScreen = AddScoreBoard(hud, layout);
        AddResult(hud, pops, layout);
    }

    static void AddSetPopup(Canvas hud, Archery_GameController game, PlayTimPop pops)
    {
        var popup = hud.Popup("SetPopup", "").Closed();
        (pops.Set, game.SetLabel) = (popup.Owner, popup.Title);
        var sides = popup.AddSection("Sides", 400);
        (game.UserScore, game.OpponentScore) =
            (AddTotal(Match.User, -230, Theme.Yellow), AddTotal(Match.Opponent, 230, Color.White));
        sides.Image("Cup", "Icons/trophy").Sized(170).At(0, 70);

        var verdict = popup.AddSection("Verdict", 110);
        game.Win = verdict.Badge("Win", "YOU WIN THE SET", Tone.Green, 660, 104).Hidden().Owner;
        game.Draw = verdict.Badge("Draw", "DRAW", Tone.Gold, 660, 104).Hidden().Owner;
        game.Lose = verdict.Badge("Lose", "YOU LOSE THE SET", Tone.Red, 660, 104).Hidden().Owner;

        Label AddTotal(Contestant who, float x, Color color)
        {
            sides.Portrait("Portrait", 220, who.Picture).At(x, 85);
            return sides.Well("Total", 32).Sized(260, 130).At(x, -125)
                .Label("Score", "0", Fonts.Score(100).In(color)).Stretched();
        }
    }

    static SetScreen_OnlineWIn AddScoreBoard(Canvas hud, LayoutByResolution layout)
    {
        var root = hud.Group("WinnerScreen").Closed();
        root.Dimmer();
        var card = root.Slot(layout, "OnlineScore", 0, 0).Card("Card").Sized(940, 1120);
        card.Title("Title", "FINAL SCORE").At(0, 450);
        var (user, opponent) = (AddSide(Match.User, -250, "UserCup"), AddSide(Match.Opponent, 250, "OppCup"));
        var rows = Enumerable.Range(1, 3)
            .Select(set => card.Well($"Set{set}").Sized(820, 112).At(0, 110 - 126 * set).Closed()).ToArray();
        for (int i = 0; i < rows.Length; i++) rows[i].Label("Caption", $"SET {i + 1}", Fonts.Caption(42));
        return root.Add(new SetScreen_OnlineWIn
        {
            Set = [.. rows.Select(row => row.Owner)],
            Uscore = [.. rows.Select(row => row.Label("User", "", Fonts.Score().In(Theme.Yellow)).At(-250, 0))],
            Oscore = [.. rows.Select(row => row.Label("Opponent", "", Fonts.Score()).At(250, 0))],
            Uname = user.Name,
            Oname = opponent.Name,
            UCupWin = user.Cups,
            OCupWin = opponent.Cups,
            UserCupWinAnim = user.Pulse,
            OppCupWinAnim = opponent.Pulse,
        });

        (Label Name, Label Cups, Animator Pulse) AddSide(Contestant who, float x, string flag)
        {
            card.Portrait("Portrait", 210, who.Picture).At(x, 250);
            var cup = card.Image("Cup", "Icons/trophy").Sized(130).At(x - 55, -440);
            return (
                card.Label("Name", "", Fonts.Bold(46)).Sized(360, 66).At(x, 96),
                card.Label("Cups", "0", Fonts.Score(100)).Sized(120, 130).At(x + 70, -440),
                cup.Owner.Animated()
                    .While(flag, new Clip().Looping().Scale((0, 1.35f), (0.3f, 1.1f), (0.6f, 1.35f)), fade: 0.1f));
        }
    }

    static void AddResult(Canvas hud, PlayTimPop pops, LayoutByResolution layout)
    {
        var screen = new WinScreenPrice();
        var result = screen.Layout = hud.ResultScreen("WinScreen", screen.GiveUpBtn, pops.RePlaying, capitals: false);
        result.Add(screen);
        layout.Bind("WMainScreen", result.Summary, -3, 40);
        layout.Bind("WU1Ring", result.User.Portrait, -86, 110).Bind("WU1Pic", result.User.Image, -124, 58);
        layout.Bind("WU2Ring", result.Opponent.Portrait, 81, 110).Bind("WU2Pic", result.Opponent.Image, 44, 56);
        result.AddButton("Levels", screen.OpenLevels, Tone.Purple, "trophy");
        foreach (var side in (ResultSide[])[result.User, result.Opponent])
            (side.Won.Require<Label>().Text, side.Lost.Require<Label>().Text) = ("WON", "LOST");
        result.User.Lost.Add<LooserOffline>();

        var coins = result.AddLine("Coins").Sized(900, 90);
        screen.Ucoin = coins.CoinChip("UserCoins", width: 220).At(-330, 0).Scaled(1.1f).Amount;
        screen.Ocoin = coins.CoinChip("OpponentCoins", width: 220).At(330, 0).Scaled(1.1f).Amount;
        var prize = coins.Well("Pot", Plate.Round).Sized(330, 78).Rimmed(Theme.Yellow, 4);
        prize.Label("Caption", "PRIZE", Fonts.Caption(36)).Sized(140, 60).At(-76, 0);
        screen.Prize = prize.Label("Prize", "", Fonts.Bold(42).In(Theme.Yellow)).Sized(150, 60).At(70, 0);
    }
}
