namespace SportsGame.Services;

/// <summary>The loading that all promotions share: it takes one frame, and a destroyed advert's load never arrives.</summary>
abstract class Advert : IAdvert
{
    int generation;

    public bool IsLoaded { get; protected set; }

    public void Load(AdvertListener? listener = null, AdvertRequest? request = null)
    {
        var requestedIn = generation;
        AppServices.Current.Post(() =>
        {
            if (requestedIn != generation)
                return;
            IsLoaded = true;
            OnLoaded();
            listener?.Loaded?.Invoke();
        });
    }

    public abstract void Show(AdvertListener listener);

    public virtual void Destroy()
    {
        generation++;
        IsLoaded = false;
    }

    protected virtual void OnLoaded()
    {
    }
}

/// <summary>An interstitial or the rewarded video.</summary>
sealed class FullScreenAdvert(Promotions promotions, bool isRewarded) : Advert
{
    public override void Show(AdvertListener listener)
    {
        if (!IsLoaded || promotions.IsShowing)
            return;
        IsLoaded = false;
        promotions.Present(isRewarded, listener);
    }
}
