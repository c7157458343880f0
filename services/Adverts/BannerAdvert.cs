namespace SportsGame.Services;

/// <summary>A strip at the top of the screen, from its load until it is destroyed.</summary>
sealed class BannerAdvert(Promotion game) : Advert
{
    Canvas? canvas;

    /// <summary>A banner is on screen as soon as it has loaded.</summary>
    public override void Show(AdvertListener listener)
    {
    }

    public override void Destroy()
    {
        base.Destroy();
        canvas?.Owner.Destroy();
        canvas = null;
    }

    protected override void OnLoaded()
    {
        if (canvas is not null)
            return;
        canvas = Scenes.Current.Canvas("AdvertBanner", ServiceScreen.CanvasOrder);
        canvas.Owner.KeepAcrossLoads();
        var strip = canvas.Card("Strip", Tone.Of(game.Accent)).Sized(1000, 120).At(Anchor.Top, 0, -70);
        strip.Image("Art", game.Picture).Sized(170, 102).At(Anchor.Left, 115);
        strip.Label("Title", game.Title, Fonts.Title(48).Left()).At(Anchor.Left, 220, 22);
        strip.Label("Slogan", game.Slogan, Fonts.OnGloss(32).Left()).At(Anchor.Left, 220, -28);
    }
}
