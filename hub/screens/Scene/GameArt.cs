/*
 * Supplies the colours and pictures that stand for each game on the dashboard. Accent gives a
 * game's tone, Illustration gives the catalogue path of its art, and Ground recolours one shared
 * SVG with that tone and caches the result. Shown also decides which games get a visible row in
 * the statistics.
 */
using System.Collections.Concurrent;

namespace SportsGame.Hub;

/// <summary>Each game's accent colour, illustration and tile.</summary>
internal static class GameArt
{
    /// <summary>
    /// Two threads that ask for the same game at once may both build a picture, but GetOrAdd stores
    /// one and hands it to both.
    /// </summary>
    static readonly ConcurrentDictionary<Game, Picture> Grounds = new();

    /// <summary>The games that have a tile, in the order of a first start.</summary>
    public static IReadOnlyList<Game> Shown { get; } =
    [
        Game.HeadSoccer, Game.Tennis, Game.Pool, Game.Archery, Game.TableTennis, Game.Basketball,
        Game.FreeKick, Game.Badminton, Game.Baseball, Game.FingerSoccer, Game.Bowling, Game.CarRace,
    ];

    /// <summary>
    /// The last arm serves the car race and also games without a tile, such as Reversi.
    /// </summary>
    public static Tone Accent(Game game) => game switch
    {
        Game.HeadSoccer => Shades(0x36CF7E, 0x12985A),
        Game.Tennis => Shades(0x4CB4FF, 0x1F66E0),
        Game.Pool => Shades(0x19BDAE, 0x0B7480),
        Game.Archery => Shades(0xFF8A5C, 0xE03E4E),
        Game.TableTennis => Shades(0xA77BFF, 0x6338DC),
        Game.Basketball => Shades(0xFFB83C, 0xF0701A),
        Game.FreeKick => Shades(0x78D94A, 0x2A9A3C),
        Game.Badminton => Shades(0xFF7CC0, 0xD0348E),
        Game.Baseball => Shades(0x5A8AFF, 0x2C40BE),
        Game.FingerSoccer => Shades(0x2ED6CE, 0x1488BE),
        Game.Bowling => Shades(0xC468FF, 0x7426CC),
        _ => Shades(0xFF6A6A, 0xBE1E44),
    };

    /// <summary>
    /// The enum name in lower case is the file name, so HeadSoccer gives "Tiles/headsoccer";
    /// renaming a Game member breaks its path.
    /// </summary>
    public static string Illustration(Game game) => "Tiles/" + $"{game}".ToLowerInvariant();

    /// <summary>The tile without its illustration and name.</summary>
    public static Picture Ground(Game game) => Grounds.GetOrAdd(game, static game =>
    {
        var accent = Accent(game);
        string svg = Catalogue.Picture("Dashboard/tile")!.Svg!;
        // The replacement is case-sensitive and works only while the SVG spells these two colours
        // exactly so; otherwise the tile keeps its own colours.
        return Picture.FromSvg($"{game} tile", svg.Replace("#58B4FF", $"{accent.Top}").Replace("#2878F0", $"{accent.Bottom}"));
    });

    static Tone Shades(int top, int bottom) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(bottom).Darker(0.35f));
}
