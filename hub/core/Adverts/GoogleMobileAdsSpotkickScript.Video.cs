namespace SportsGame.Hub;

// The rewarded video, which grants exactly one thing: an avatar, or the continuation of the match.
public sealed partial class GoogleMobileAdsSpotkickScript
{
    /// <summary>The dashboard's own pop-ups, which it sets here. They stand in for the persistent ones in its scene.</summary>
    public SceneObject? IntenetNotAvailable, VideoNotLoadedPopup;

    Action? grantAvatar;
    bool yourewarded;
    bool isAdColse;

    /// <summary>A video has been shown in this run.</summary>
    public static bool isadShow { get; private set; }

    static IAdvert rewardBasedVideo => AppServices.Adverts.Video;

    /// <summary>Loads the next video.</summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo.Load(VideoListener());

    /// <summary>Offers a video that continues the match once it has been watched and closed, or says why there is none.</summary>
    public void ShowRewardBasedVideo() => ShowVideo(forAvatar: null);

    /// <summary>Offers the avatar store's video, and calls <paramref name="grant"/> as soon as it has paid out.</summary>
    public void ShowAvatarVideo(Action grant) => ShowVideo(grant);

    protected override void OnFrame()
    {
        var state = BonceGameManager.Inst;
        if (yourewarded && state.isProfileReward)
        {
            yourewarded = state.isProfileReward = false;
            grantAvatar?.Invoke();
        }
        if (!isAdColse)
            return;

        isAdColse = false;
        isadShow = true;
        if (yourewarded)
        {
            yourewarded = state.isContinueReward = false;
            ShareImage.instance.ContinueGame();
        }
    }

    void ShowVideo(Action? forAvatar)
    {
        // A second click must not change what the video on screen is for.
        if (AppServices.Adverts.IsShowing)
            return;

        // Set for every request, so that a skipped avatar video cannot claim the reward of the next one.
        BonceGameManager.Inst.isProfileReward = forAvatar is not null;
        grantAvatar = forAvatar;
        try
        {
            ShowVideoOrPopup();
        }
        catch (Exception failure)
        {
            Log.Warning($"The video could not be shown: {failure.Message}");
        }
    }

    void ShowVideoOrPopup()
    {
        if (!AppServices.IsOnline)
        {
            Log.Debug("Internet Not Available");
            OpenPopup(IntenetNotAvailable, ManageProfileGloble.Inst.InternetNotAvailablePopupOpen);
        }
        else if (rewardBasedVideo.IsLoaded)
        {
            isadShow = true;
            rewardBasedVideo.Show(VideoListener());
        }
        else
        {
            Log.Debug("Reward based video ad is not ready yet");
            OpenPopup(VideoNotLoadedPopup, ManageProfileGloble.Inst.OpenVideoNotLoaded);
            RequestRewardBasedVideo();
        }
    }

    static void OpenPopup(SceneObject? onDashboard, Action elsewhere)
    {
        if (onDashboard is { IsAlive: true })
            onDashboard.Active = true;
        else
            elsewhere();
    }

    AdvertListener VideoListener() => new()
    {
        Loaded = () => Log.Debug("HandleRewardBasedVideoLoaded event received"),
        FailedToLoad = message => Log.Debug($"HandleRewardBasedVideoFailedToLoad event received with message: {message}"),
        Opening = () => Log.Debug("HandleRewardBasedVideoOpened event received"),
        Started = () => Log.Debug("HandleRewardBasedVideoStarted event received"),
        Rewarded = reward =>
        {
            Log.Debug($"HandleRewardBasedVideoRewarded event received for {reward.Amount} {reward.Type}");
            yourewarded = true;
        },
        Closed = OnVideoClosed,
        LeavingApp = () => Log.Debug("HandleRewardBasedVideoLeftApplication event received"),
    };

    void OnVideoClosed()
    {
        Log.Debug("YOu CLose Video ");
        if (!yourewarded)
            Log.Debug("you don't rewarded");
        Log.Debug("HandleRewardBasedVideoClosed event received");
        isAdColse = true;
        RequestRewardBasedVideo();
    }
}
