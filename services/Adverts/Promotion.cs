/*
 * Holds a fixed table of games and picks from it by a running turn number, which Promotions
 * advances as adverts are made. The remainder wraps the turn round: with twelve games, turn 14
 * gives the game at index 2. A turn must not be negative, as it would index before the table. The
 * table can also be searched by picture path for an accent, with blue for a picture it lacks.
 */
namespace SportsGame.Services;

/// <summary>What an advert says about one of the app's games.</summary>
sealed record Promotion(string Title, string Picture, Color Accent, string Slogan)
{
    /// <summary>
    /// The order here is the order of promotion. AccentOf compares the picture paths exactly and
    /// takes the first match, so each should stay unique.
    /// </summary>
    static readonly Promotion[] All =
    [
        new("Head Soccer", "Tiles/headsoccer", Color.Hex(0x1FB45A), "Big heads. Bigger goals."),
        new("Archery", "Tiles/archery", Color.Hex(0xF2594B), "Read the wind. Hit the gold."),
        new("Bowling", "Tiles/bowling", Color.Hex(0x9A42E0), "Ten pins. One perfect curve."),
        new("Basketball", "Tiles/basketball", Color.Hex(0xF58A1F), "One on one, to the buzzer."),
        new("Pool", "Tiles/pool", Color.Hex(0x12A099), "Clear the table. Sink the eight."),
        new("Badminton", "Tiles/badminton", Color.Hex(0xE6489E), "Jump high. Smash hard."),
        new("Tennis", "Tiles/tennis", Color.Hex(0x2878F0), "Swipe, serve, win the rally."),
        new("Free Kick", "Tiles/freekick", Color.Hex(0x4CB236), "Bend it round the wall."),
        new("Car Race", "Tiles/carrace", Color.Hex(0xE23A50), "Only the finish line counts."),
        new("Table Tennis", "Tiles/tabletennis", Color.Hex(0x7A4CE8), "Quick hands. First to eleven."),
        new("Finger Soccer", "Tiles/fingersoccer", Color.Hex(0x1AAAC4), "Pull back, flick, score!"),
        new("Baseball", "Tiles/baseball", Color.Hex(0x3C5FE0), "Time it right for a home run."),
    ];

    public static int Count => All.Length;

    /// <summary>The promotions take turns, round and round.</summary>
    public static Promotion At(int turn) => All[turn % All.Length];

    /// <summary>The accent of the game that a picture shows.</summary>
    public static Color AccentOf(string picture) => Array.Find(All, game => game.Picture == picture)?.Accent ?? Theme.Blue;
}
