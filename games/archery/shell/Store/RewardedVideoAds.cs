namespace SportsGame.Archery;

/// <summary>The video that pays archery coins.</summary>
internal sealed class RewardedVideoAds : Component
{
    public static RewardedVideoAds Inst = null!;

    /// <summary>The advert unit that the video is asked of.</summary>
    public string rewardBasedVideoAd_ID = "archery-coins";

    static IAdvert rewardBasedVideoAd => AppServices.Adverts.Video;

    public void ShowRewardedVideoAd()
    {
        if (isVideoLoaded())
        {
            rewardBasedVideoAd.Show(new AdvertListener
            {
                Opening = HandelOnAdOpening,
                Started = HandelOnAdStarted,
                Rewarded = HandelOnAdRewarded,
                Closed = HandelOnAdClosed,
                LeavingApp = HandelOnAdLeavingApplication,
            });
            return;
        }

        Log.Debug("video is not loded yet");
        Level.Inst.videoLoad();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => LoadRewardedVideoAd();

    /// <summary>Asks for one if there is none.</summary>
    bool isVideoLoaded()
    {
        if (!rewardBasedVideoAd.IsLoaded) LoadRewardedVideoAd();
        return rewardBasedVideoAd.IsLoaded;
    }

    void LoadRewardedVideoAd()
    {
        Log.Debug($"in the Load video>>>>>>>>>>>>>>{rewardBasedVideoAd_ID}");
        rewardBasedVideoAd.Load(new AdvertListener { Loaded = HandelOnAdLoaded, FailedToLoad = HandelOnAdFailedToLoad });
    }

    static void HandelOnAdLoaded() => Log.Debug("Handle Ad loaded");

    // A load that fails is not tried again until a video is next wanted: offline, it would be asked for without end.
    static void HandelOnAdFailedToLoad(string reason) => Log.Debug($"Video hendel failed >>>>{reason}");

    static void HandelOnAdOpening() => Log.Debug("Ad open");

    static void HandelOnAdStarted() => Log.Debug("Ad start");

    static void HandelOnAdLeavingApplication() => Log.Debug("leaving application");

    void HandelOnAdClosed()
    {
        Log.Debug("Ad closed");
        LoadRewardedVideoAd();
    }

    void HandelOnAdRewarded(Reward reward)
    {
        Purse.Add(Purse.VideoReward);
        Log.Debug($"After revord video Total Sum :::{Purse.Balance}");
        if (!IsAlive) return;

        Level.Inst.OpenSuccesVideoPopup();
        Log.Debug("Handle rewarded");
    }
}
