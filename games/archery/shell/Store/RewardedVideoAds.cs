namespace SportsGame.Archery;

/// <summary>The video that pays archery coins.</summary>
internal sealed class RewardedVideoAds : Component
{
    public static RewardedVideoAds Inst = null!;

    static IAdvert rewardBasedVideoAd => AppServices.Adverts.Video;

    public void ShowRewardedVideoAd()
    {
        if (isVideoLoaded())
        {
            rewardBasedVideoAd.Show(new AdvertListener { Rewarded = HandelOnAdRewarded, Closed = HandelOnAdClosed });
            return;
        }

        Log.Debug("video is not loded yet");
        Level.Inst.videoLoad();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => LoadRewardedVideoAd();

    /// <summary>Asks for one if there is none.</summary>
    static bool isVideoLoaded()
    {
        if (!rewardBasedVideoAd.IsLoaded) LoadRewardedVideoAd();
        return rewardBasedVideoAd.IsLoaded;
    }

    // A load that fails is not tried again until a video is next wanted.
    static void LoadRewardedVideoAd() =>
        rewardBasedVideoAd.Load(new AdvertListener { FailedToLoad = _ => Log.Debug("Video hendel failed >>>>") });

    static void HandelOnAdClosed() => LoadRewardedVideoAd();

    void HandelOnAdRewarded(Reward reward)
    {
        Purse.Add(Purse.VideoReward);
        Log.Debug($"After revord video Total Sum :::{Purse.Balance}");
        if (IsAlive) Level.Inst.OpenSuccesVideoPopup();
    }
}
