namespace SportsGame.Baseball;

/// <summary>The scene's own adverts: an interstitial, and videos for an extra life or twenty runs.</summary>
internal sealed class BaseBall_GoogleMobileAdsDemoScript : Component
{
    public static BaseBall_GoogleMobileAdsDemoScript Inst = null!;

    /// <summary>The notices that no video is ready, and that there is no network.</summary>
    public required SceneObject Msgpop, CommPop;

    /// <summary>What the current video is for.</summary>
    public bool extralife, extrarun;

    /// <summary>Outcomes that wait for the next frame: the reward was earned; a life's or the runs' video was skipped.</summary>
    public bool notreward, notwatch, notw20;

    IAdvert? interstitial, bannerView;

    public bool HasVideo => rewardBasedVideo.IsLoaded;

    static IAdvert rewardBasedVideo => AppServices.Adverts.Video;

    static BaseBall_Ball_Controller Core => BaseBall_GamePlayManager.inst.Core;

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        if (notreward && extralife) Core.ExtraLife();
        else if (notreward && extrarun) Core.ExtraRun();
        if (notwatch) Core.nothankclick();
        if (notw20) Core.Get_7();
        notreward = notwatch = notw20 = false;
    }

    protected override void OnDestroy()
    {
        interstitial?.Destroy();
        bannerView?.Destroy();
    }

    public void RequestInterstitial() => interstitial = Replace(interstitial, AppServices.Adverts.NewInterstitial());

    public void RequestBanner() => bannerView = Replace(bannerView, AppServices.Adverts.NewBanner());

    public void RequestRewardBasedVideo() => Load(rewardBasedVideo);

    public void ShowInterstitial()
    {
        if (!AppServices.IsOnline) return;

        if (interstitial is { IsLoaded: true })
        {
            Log.Debug("<color>::Interstitial Ads Show....</color>");
            interstitial.Show(new AdvertListener { Closed = RequestInterstitial });
            return;
        }

        Log.Debug("Interstitial is not ready yet");
        RequestInterstitial();
    }

    /// <summary>Offers twenty runs for a video.</summary>
    public void ShowVideo()
    {
        if (!Offer(forLife: false)) Core.GameUIPanel.Active = true;
    }

    /// <summary>Offers an extra life for a video.</summary>
    public void ShowRewardBasedVideo()
    {
        if (Offer(forLife: true)) Core.ContinuePanel.Scaled(0);
    }

    static IAdvert Replace(IAdvert? old, IAdvert advert)
    {
        old?.Destroy();
        Load(advert);
        return advert;
    }

    // A failed load is tried again when the advert is next asked for: at once, it would never end.
    static void Load(IAdvert advert) =>
        advert.Load(new AdvertListener { FailedToLoad = message => Log.Debug(message) }, AdvertRequest.Targeted);

    bool Offer(bool forLife)
    {
        BaseBall_SoundManager.Click();
        if (!AppServices.IsOnline)
        {
            CommPop.Scaled(1);
            return false;
        }

        (extralife, extrarun) = (forLife, !forLife);
        Msgpop.Scaled(HasVideo ? 0 : 1);
        if (!HasVideo)
        {
            Log.Debug("Reward based video ad is not ready yet");
            RequestRewardBasedVideo();
            return false;
        }

        // Frames pass between the reward and the close, so the close cannot go by notreward.
        bool earned = false;
        rewardBasedVideo.Show(new AdvertListener
        {
            Rewarded = _ => earned = notreward = true,
            Closed = () =>
            {
                (notwatch, notw20) = (!earned && extralife, !earned && extrarun);
                RequestRewardBasedVideo();
            },
        });
        return true;
    }
}
