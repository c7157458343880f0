namespace SportsGame.Services;

/// <summary>A game's picture on its accent, as a small tile.</summary>
static class GameThumbnail
{
    /// <summary>A game that has no picture gets a trophy.</summary>
    public static Plate Thumbnail(this Widget parent, string picture, float width, float height)
    {
        var tone = Tone.Of(Promotion.AccentOf(picture));
        var tile = parent.Plate("Thumbnail", tone.Top, 20, tone.Bottom).Sized(width, height);
        tile.Rimmed(Color.White.WithAlpha(0.5f), 3);
        tile.Image("Art", Catalogue.Find<Picture>(picture) ?? Catalogue.Picture("Icons/trophy")).Stretched(8);
        return tile;
    }
}
