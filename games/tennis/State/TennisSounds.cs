/*
 * Builds the sounds of a match once, as two lists addressed by position. Effects mixes shared
 * sounds with ones synthesized here: Pock makes strokes, and Call makes short bell motifs. The
 * constants are positions in those lists.
 */
namespace SportsGame.Tennis;

/// <summary>The numbered sounds of a match. The umpire calls the score on a chime, higher as the game goes on.</summary>
internal static class TennisSounds
{
    /// <summary>
    /// Positions in Effects: 3 is Sounds.CourtBounce and 8 is Sounds.Denied, for example. Inserting
    /// or reordering entries there shifts what these numbers play.
    /// </summary>
    public const int Plain = 0, FirstStroke = 1, Bounce = 3, Serve = 4, FirstFault = 8, NetCord = 10;
    public const int Applause = 1, Cheer = 2;

    /// <summary>
    /// Has to stand above Effects: static fields are initialized in textual order, so the list
    /// would otherwise pick up null.
    /// </summary>
    static readonly Sound Slice = Pock("TennisSlice", pitch: 640, level: 0.75f);
    static readonly Sound Smash = Pock("TennisServe", pitch: 430, level: 1);

    public static readonly IReadOnlyList<Sound> Background = [Sounds.Crowd, Sounds.Applause, Sounds.Cheer];

    public static readonly IReadOnlyList<Sound> Effects =
    [
        Sounds.Point, Sounds.Racket, Slice, Sounds.CourtBounce, Smash,
        Call("Love", "C5 C5"), Call("Thirty", "C5 G5"), Call("Forty", "E5 G5 C6"),
        Sounds.Denied, Call("Fault", "E4 C4"), Sounds.Net, Sounds.Whoosh,
        Call("FifteenLove", "C5 E5"), Call("FifteenAll", "E5 E5"), Call("ThirtyFifteen", "E5 G5"),
        Call("FortyFifteen", "E5 C6"), Call("FortyLove", "C5 C6"),
    ];

    static Sound Pock(string name, float pitch, float level) => Synth.Effect(name, length: 0.35f, mix =>
    {
        mix.Hit(pitch, decay: 0.09f, 1.6f, 2.4f);
        mix.Noise().BandPass(1900, 1.2f).Decay(0.035f).Gain(0.7f);
        mix.Room(0.2f, seconds: 0.25f);
    }, level);

    static Sound Call(string name, string notes) =>
        Synth.Effect("Tennis" + name, length: 0.9f, mix => mix.Notes(Instruments.Bell, step: 0.13f, notes), level: 0.45f);
}
