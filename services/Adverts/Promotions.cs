namespace SportsGame.Services;

/// <summary>The adverts out of the box: promotions of the app's own games, which always load.</summary>
sealed class Promotions : IAdverts
{
    AdvertScreen? screen;
    int turn;

    public Promotions() => Video = new FullScreenAdvert(this, isRewarded: true);

    public IAdvert Video { get; }

    public bool IsShowing => screen is { IsOpen: true };

    public IAdvert NewInterstitial() => new FullScreenAdvert(this, isRewarded: false);

    public IAdvert NewBanner() => new BannerAdvert(Promotion.At(turn++));

    public void Present(bool isRewarded, AdvertListener listener)
    {
        screen = new AdvertScreen(turn, isRewarded, listener);
        turn += isRewarded ? AdvertScreen.Slides : 1;
        screen.Open();
    }
}
