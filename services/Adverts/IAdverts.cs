namespace SportsGame.Services;

/// <summary>The advertising service. Its adverts are the app's own promotions, drawn in the window.</summary>
public interface IAdverts
{
    /// <summary>The one rewarded video that the whole app shares.</summary>
    IAdvert Video { get; }

    /// <summary>Whether an advert covers the screen. Game time stands still meanwhile.</summary>
    bool IsShowing { get; }

    /// <summary>Makes a full-screen advert.</summary>
    IAdvert NewInterstitial();

    /// <summary>Makes a strip at the top of the screen, which shows from its load until it is destroyed.</summary>
    IAdvert NewBanner();
}

/// <summary>One advert: loaded, shown once, then loaded again.</summary>
public interface IAdvert
{
    /// <summary>Whether it can be shown now.</summary>
    bool IsLoaded { get; }

    /// <summary>Starts a load. The listener hears in a later frame how it went.</summary>
    void Load(AdvertListener? listener = null, AdvertRequest? request = null);

    /// <summary>Shows it if it is loaded and none is showing. Only this listener hears of the reward and the close.</summary>
    void Show(AdvertListener listener);

    /// <summary>Discards what is loaded or loading.</summary>
    void Destroy();
}
