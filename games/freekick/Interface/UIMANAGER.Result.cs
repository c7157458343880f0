namespace SportsGame.FreeKick;

// The end of the match. It is recorded by the button that leaves the result screen, since a video may still continue it.
internal sealed partial class UIMANAGER
{
    const float PreviewAfter = 0.1f;

    /// <summary>Tells the hub's screenshot to leave out the pause button alone.</summary>
    const int WithoutPauseButton = 10;

    public required ResultLayout WinnerScrn { get; init; }

    /// <summary>The line under the two players.</summary>
    public required Label BestScore { get; init; }

    /// <summary>Lies under the result and the offer of a life, and keeps the pointer from the pitch.</summary>
    public required SceneObject UiCamera { get; init; }

    /// <summary>The offer of a life for a video.</summary>
    public required SceneObject WatchvideoPopup { get; init; }

    public Label OpScrWinner => WinnerScrn.Opponent.Score;

    public bool IsDecided { get; private set; }

    public bool IsResultShown => WinnerScrn.Owner.Active;

    public Tally? ProvisionalResult => (IsPlaying || IsResultShown) && HasWon ? Tally.Won : Tally.Lost;

    /// <summary>A tie is shown as one, but is not a win. The stored score is the opponent's at any moment of the match;
    /// the result screen's shows only once it is over.</summary>
    bool HasWon => Points > Stored.GetInt(Keys.OpponentScore);

    /// <summary>Records the match and returns to the dashboard.</summary>
    public void HomeInGiveUp()
    {
        Match.Record(HasWon);
        Match.GoHome();
    }

    /// <summary>Records the match and asks the hub for another.</summary>
    public void Rematch()
    {
        Match.Record(HasWon);
        levelManager.inst.Reset();
        PointManager.inst.Reset();
        UiCamera.Active = false;
        // Only "YES" asks for another election match, whatever the point was recorded as.
        Match.Rematch(election: Stored.GetString(Game.FreeKick.Facts.ElectionKey!) == "YES");
        BonceSoundManager.inst.PlayBgPlaying();
    }

    public void LifeFinished() => WatchvideoPopup.Active = UiCamera.Active = true;

    public void ShowAdForLife()
    {
        // The cover goes too: if no reward comes, the match runs on and must take swipes.
        WatchvideoPopup.Active = UiCamera.Active = false;
        GoogleMobileAdsSpotkickScript.Inst.ShowRewardBasedVideo();
    }

    public void GetLife()
    {
        Stored.SetInt(Keys.Lives, 1);
        WatchvideoPopup.Active = UiCamera.Active = false;
    }

    /// <summary>Goes on to the result at once, whatever the clock says.</summary>
    public void Continue()
    {
        WatchvideoPopup.Active = false;
        OnTakeScreenshoot();
        GameOver();
    }

    static void CountStreak(string grown, string broken)
    {
        Stored.AddInt(grown);
        Stored.SetInt(broken, 0);
    }

    void GameOver()
    {
        if (IsResultShown) return;

        BonceSoundManager.inst.stopSpotkickSound();
        BonceSoundManager.inst.PlayMatchMeking();

        // A kick that was missed after the last tick has set the opponent going again.
        StopClock();
        isTimerStart = Hurry.Enabled = PlayingCanvas.Active = false;
        IsDecided = WinnerScrn.Owner.Active = UiCamera.Active = true;
        TimeLeft = MatchSeconds;

        int opponent = Stored.GetInt(Keys.OpponentScore);
        WinnerScrn.ShowScores(Points, opponent);
        if (Points > opponent) CountStreak(Keys.WinStreak, broken: Keys.LossStreak);
        if (Points < opponent) CountStreak(Keys.LossStreak, broken: Keys.WinStreak);
        BonceSoundManager.PlayEffect(Points > opponent ? Sounds.Win : Sounds.Lose);
        KeepHighScore();
        BestScore.Text = $"Best score: {Stored.GetInt(Keys.HighScore)}";
        GoalKeeper.inst.roTatetoball();
    }

    void OnTakeScreenshoot()
    {
        StartRoutine(ShareImage.instance.CaptureScreenShotBonce(WithoutPauseButton));
        StartRoutine(TakeScreenShot());
    }

    IEnumerator<Wait> TakeScreenShot()
    {
        yield return Wait.RealSeconds(PreviewAfter);
        ShareImage.instance.load_image_preview(ShareImage.instance.screenShotPath, WinnerScrn.Preview);
        Match.TrimWinCounter();
    }
}
