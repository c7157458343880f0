namespace SportsGame.Desktop;

/// <summary>How a texture is read. A software renderer pays for each texel: one, four or eight to a pixel.</summary>
enum Filtering
{
    /// <summary>For a raster whose pixels lie exactly on the screen's.</summary>
    Exact,

    /// <summary>For something seen face on, where one level of a mipmapped raster serves all of it.</summary>
    Flat,

    /// <summary>Blends two levels, or a surface that recedes would show where one ends.</summary>
    Receding,
}
