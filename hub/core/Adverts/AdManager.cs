namespace SportsGame.Hub;

/// <summary>Tries out the advertising service with a plain interstitial. No scene carries it.</summary>
public sealed class AdManager : Component
{
    IAdvert? interstitial;

    public static AdManager adManager { get; private set; } = null!;

    protected override void OnCreate()
    {
        adManager = this;
        Owner.KeepAcrossLoads();
    }

    /// <summary>Loads an interstitial without targeting.</summary>
    public void RequestInterstitial()
    {
        interstitial = AppServices.Adverts.NewInterstitial();
        interstitial.Load();
    }

    /// <summary>Shows the interstitial, if it has loaded.</summary>
    public void ShowInterstitial() => interstitial?.Show(new AdvertListener());
}
