namespace SportsGame.Hub;

/// <summary>The app-wide advert manager. It keeps an interstitial and a video loaded; callers decide when to show them.</summary>
public sealed partial class GoogleMobileAdsSpotkickScript : Component
{
    const string TestDevice = "desktop";

    IAdvert? interstitial;
    IAdvert? bannerView;

    public static GoogleMobileAdsSpotkickScript Inst = null!;

    protected override void OnCreate() => this.BecomeTheOne(ref Inst);

    protected override void OnStart()
    {
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    /// <summary>The targeted request of interstitials and banners.</summary>
    public AdvertRequest CreateAdRequest() => AdvertRequest.Targeted with { TestDevices = [TestDevice] };

    /// <summary>Replaces the interstitial and loads the new one.</summary>
    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = AppServices.Adverts.NewInterstitial();
        interstitial.Load(InterstitialListener(), CreateAdRequest());
    }

    /// <summary>Shows the interstitial if it is loaded and the device is online.</summary>
    public void ShowInterstitial()
    {
        if (!AppServices.IsOnline)
            return;
        if (interstitial is not { IsLoaded: true })
        {
            Log.Debug("Interstitial is not ready yet");
            return;
        }
        Log.Debug("<color>::Interstitial Ads Show....</color>");
        interstitial.Show(InterstitialListener());
    }

    /// <summary>Replaces the banner at the top of the screen. No screen asks for one.</summary>
    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = AppServices.Adverts.NewBanner();
        var listener = new AdvertListener
        {
            Loaded = () => Log.Debug("HandleAdLoaded event received"),
            FailedToLoad = message => Log.Debug($"HandleFailedToReceiveAd event received with message: {message}"),
            Opening = () => Log.Debug("HandleAdOpened event received"),
            Closed = () => Log.Debug("HandleAdClosed event received"),
            LeavingApp = () => Log.Debug("HandleAdLeftApplication event received"),
        };
        bannerView.Load(listener, CreateAdRequest());
    }

    AdvertListener InterstitialListener() => new()
    {
        Loaded = () => Log.Debug("HandleInterstitialLoaded event received"),
        FailedToLoad = message => Log.Debug($"HandleInterstitialFailedToLoad event received with message: {message}"),
        Opening = () =>
        {
            Log.Debug("HandleInterstitialOpened event received");
            BonceGameManager.Inst.isIntersialRunning = true;
        },
        Closed = () =>
        {
            Log.Debug("HandleInterstitialClosed event received");
            BonceGameManager.Inst.isIntersialRunning = false;
            RequestInterstitial();
        },
        LeavingApp = () => Log.Debug("HandleInterstitialLeftApplication event received"),
    };
}
