namespace SportsGame.FreeKick;

/// <summary>The game's own adverts. A video that it has shown earns a life or ends the match; it hears of no other.</summary>
internal sealed class Admanager : Component
{
    public static Admanager inst = null!;

    static readonly AdvertListener Logging = new()
    {
        Loaded = () => Log.Debug("Free kick advert loaded"),
        FailedToLoad = reason => Log.Debug($"Free kick advert failed to load: {reason}"),
    };

    IAdvert FullscreenAd = null!;
    bool yourewarded, WithoutReward;

    static IAdvert RewardedAd => AppServices.Adverts.Video;

    public void RequestRewardedAd() => RewardedAd.Load(Logging);

    /// <summary>Shows the video; with none loaded, the match ends.</summary>
    public void ShowRewardedAD()
    {
        if (!RewardedAd.IsLoaded)
        {
            UIMANAGER.inst.Continue();
            return;
        }

        // The reward may be handled some frames before the close, so this video remembers it for itself.
        bool earned = false;
        RewardedAd.Show(new AdvertListener
        {
            Rewarded = _ => yourewarded = earned = true,
            Closed = () =>
            {
                RequestRewardedAd();
                WithoutReward = !earned;
            },
        });
    }

    public void showFullscreenAd()
    {
        if (FullscreenAd.IsLoaded) FullscreenAd.Show(new AdvertListener { Closed = RequestFullscreenAd });
        else Log.Debug("Free kick has no interstitial loaded");
    }

    protected override void OnCreate()
    {
        if (inst.Exists()) Remove();
        else inst = this;
    }

    protected override void OnStart()
    {
        RequestRewardedAd();
        RequestFullscreenAd();
    }

    protected override void OnFrame()
    {
        if (yourewarded) UIMANAGER.inst.GetLife();
        if (WithoutReward) UIMANAGER.inst.Continue();
        yourewarded = WithoutReward = false;
    }

    void RequestFullscreenAd()
    {
        FullscreenAd = AppServices.Adverts.NewInterstitial();
        FullscreenAd.Load(Logging);
    }
}
