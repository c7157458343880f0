namespace SportsGame.Hub;

/// <summary>The result screen of head soccer and basketball. The match is recorded by the button that leaves it.</summary>
public sealed partial class WinnerLoser : Component
{
    const float PanelSpeed = 10, CelebrationInterval = 1.2f;

    /// <summary>The one of the current scene.</summary>
    public static WinnerLoser inst = null!;

    /// <summary>The celebration goes on while this is set.</summary>
    public bool iswinner;

    /// <summary>The final scores.</summary>
    public int userScore, oppo;

    /// <summary>From <see cref="WinnerOrLoser"/> until the panel is hidden again.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Fills the panel with the players as they stand now and the final scores, and opens it.</summary>
    public void WinnerOrLoser(int user, int opponent)
    {
        Match.ShowPlayers(UserNameTxt, userProfile, OpponentTxt, opponentProfile, capitals: true);
        (userScore, oppo) = (user, opponent);
        layout.ShowScores(user, opponent);
        if (user > opponent) Stored.AddInt(Statistics.WonGames);

        StopRoutine(nameof(Particel));
        iswinner = user != opponent;
        if (iswinner) StartRoutine(Particel(user > opponent ? P1 : P2), nameof(Particel));
        Open(true);
    }

    /// <summary>Shrinks the panel away, for a match that is continued.</summary>
    public void Hide()
    {
        iswinner = false;
        Open(false);
    }

    /// <summary>Puts the screenshot that the game has just taken into the preview.</summary>
    public IEnumerator<Wait> TakeScreenShot()
    {
        yield return Wait.RealSeconds(0.001f);
        ShareImage.instance.load_image_preview(ShareImage.instance.screenShotPath, SSPreview);
        Match.TrimWinCounter();
    }

    /// <summary>Records the match and returns to the dashboard, with a click.</summary>
    public void HomeBtn()
    {
        iswinner = false;
        BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);
        GiveUpBtn();
    }

    /// <summary>Records the match and returns to the dashboard.</summary>
    public void GiveUpBtn()
    {
        Record();
        Match.GoHome();
    }

    /// <summary>Records the match and asks for another, topping up the coins that its launcher asks for.</summary>
    public void NewGameBtn()
    {
        iswinner = false;
        Record();
        Coins.TopUpIfShort();
        Stored.AddInt(Statistics.TotalGames);
        Match.Rematch();
    }

    /// <summary>Hides the panel at once.</summary>
    public void Close()
    {
        IsShown = false;
        Owner.Scaled(0);
    }

    /// <summary>Asks for the video that continues the match.</summary>
    public void SureBtn() => ShareImage.instance.SureBtnClick();

    /// <summary>Shares the screenshot.</summary>
    public void ShareSS() => ShareImage.instance.Share();

    /// <summary>Shares the invitation text.</summary>
    public void ShareLink() => ShareImage.instance.ShareLink();

    /// <summary>Opens the store page.</summary>
    public void RateUsClick() => ShareImage.instance.RateUs();

    protected override void OnCreate() => inst = this;

    // A draw counts as a loss.
    void Record() => Match.Record(won: userScore > oppo);

    void Open(bool open)
    {
        IsShown = open;
        Owner.StopTweens();
        Owner.ScaleTo(x: open ? 1 : 0, y: open ? 1 : 0).AtSpeed(PanelSpeed, Ease.OutExpo).RealTime();
    }

    IEnumerator<Wait> Particel(Transform anchor)
    {
        while (true)
        {
            yield return Wait.Seconds(CelebrationInterval);
            if (!iswinner) yield break;
            _Praticel.Spawn(anchor.Owner);
        }
    }
}
