namespace SportsGame.Services;

/// <summary>A strip at the top of the screen, from its load until it is destroyed.</summary>
sealed class BannerAdvert : Advert
{
    public override void Show(AdvertListener listener)
    {
    }
}
