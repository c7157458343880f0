namespace SportsGame.Hub;

/// <summary>What every result screen offers beyond leaving: share, invite, rate, and continue for a video.</summary>
public sealed partial class ShareImage : Component
{
    const string Invitation = "Hey, I am enjoying this collection of best sports game. "
        + "Let's come & play with me multiple sports game in one app. Download Now ";

    const float PollInterval = 0.05f, LongestWait = 3;

    /// <summary>The one live instance.</summary>
    public static ShareImage instance = null!;

    /// <summary>Shares the last screenshot, or one that is written within the next few seconds.</summary>
    public void Share() => StartRoutine(ShareWhenWritten());

    /// <summary>Shares the invitation text.</summary>
    public void ShareLink() => AppServices.Sharing.ShareText(Invitation + AppServices.Links.StoreLink);

    /// <summary>Opens the app's store page.</summary>
    public void RateUs() => AppServices.Links.OpenStorePage();

    /// <summary>Asks for the rewarded video that continues the match.</summary>
    public void SureBtnClick()
    {
        BonceGameManager.Inst.isContinueReward = true;
        GoogleMobileAdsSpotkickScript.Inst.ShowRewardBasedVideo();
    }

    /// <summary>The video has been watched: resumes the match or starts it over, as the game's facts say.</summary>
    public void ContinueGame()
    {
        Time.Scale = 1;
        switch (Match.Facts?.Continues)
        {
            case ContinueKind.InPlace: Match.Running?.Continue(); break;
            case ContinueKind.Reload: Match.StartOver(); break;
        }
    }

    protected override void OnCreate() => this.BecomeTheOne(ref instance);

    IEnumerator<Wait> ShareWhenWritten()
    {
        float deadline = Time.Real + LongestWait;
        while (Time.Frame == captureFrame || !File.Exists(screenShotPath))
        {
            if (Time.Real > deadline)
            {
                AppServices.Toast("There is no picture to share");
                yield break;
            }

            yield return Wait.RealSeconds(PollInterval);
        }

        AppServices.Sharing.SharePicture(screenShotPath);
    }
}
