namespace SportsGame.Archery;

// The end of a match: the score board, the result and the prize.
internal sealed partial class Archery_GameController
{
    /// <summary>Sets won. A drawn set gives both sides a cup, and neither a set.</summary>
    public int U_Win_Counter, Opp_Win_Counter;

    /// <summary>How long the finished score board stays before the result covers it.</summary>
    const float BoardReadingSeconds = 1.5f;

    public SetScreen_OnlineWIn WinnerScreen = null!;

    /// <summary>Equal counts lose.</summary>
    public bool UserHasWon => U_Win_Counter > Opp_Win_Counter;

    public bool? Verdict => IsResultShown ? UserHasWon : null;

    IEnumerator<Wait> SetPopClose3()
    {
        yield return Wait.Seconds(0.7f);
        Pops.SetPopClos();
        TurnChengePopClose();
        ShowWind(false);
        robotTurn = Level.Inst.openmultiplay = false;
        WinnerScreen.Open();
        for (int set = 1; set <= SetScores.Count; set++)
        {
            yield return set == 1 ? Wait.Frame : Wait.Seconds(0.1f);
            WinnerScreen.ShowRow(set, SetScores[set - 1].User, SetScores[set - 1].Opponent);

            // A set's cups come once its row is in place, so that the cups never count a set that the board does not show.
            yield return Wait.Seconds(GS.PopSeconds);
            yield return Wait.For(StartRoutine(AwardCups(set)));
        }

        // The finished board stays a moment to be read before the result covers it.
        yield return Wait.Seconds(BoardReadingSeconds);
        IsResultShown = true;
        WinScreenPrice.Inst.OpenScreen("WinScreen");
        StartRoutine(FinalWinScreen());
    }

    IEnumerator<Wait> AwardCups(int set)
    {
        int lead = Lead(set);
        WinnerScreen.AwardCups(toUser: lead >= 0, toOpponent: lead <= 0);
        yield return set == LastSet && lead > 0 ? Wait.Seconds(2) : Wait.Frame;
        if (lead > 0) U_Win_Counter++;
        if (lead < 0) Opp_Win_Counter++;
        yield return set == LastSet ? Wait.Seconds(0.2f) : Wait.Frame;
        WinnerScreen.RestCups();
    }

    IEnumerator<Wait> FinalWinScreen()
    {
        var screen = WinScreenPrice.Inst;
        StopTimer();
        screen.Prize.Text = Purse.Format(Purse.Prize);

        // The screen opens on its outcome; the fanfare follows.
        screen.ShowOutcome(UserHasWon, U_Win_Counter, Opp_Win_Counter);
        yield return Wait.Seconds(0.2f);

        if (UserHasWon) Sound.PlayOver(Sounds.Win);
        Stored.AddInt(UserHasWon ? "win_count" : "lose_count");
        Stored.AddInt("total_count");
        if (UserHasWon) Purse.AddIfKept(Purse.Prize);
        StartRoutine(startCoinAnimation());
        screen.TakeScreenShot();
    }

    static IEnumerator<Wait> startCoinAnimation()
    {
        yield return Wait.Seconds(2);
        WinScreenPrice.Inst.UserCoinCollectAnimationWin();
        yield return Wait.Seconds(1);
        WinScreenPrice.Inst.ShowPrizeWon();
    }
}
