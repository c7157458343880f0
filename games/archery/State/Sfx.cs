/*
 * Maps effect numbers to clips: a constant or Score picks a slot in Clips, and some slots share a
 * sound. The whistle and the scoring chimes are synthesized here; the other clips come from
 * Sounds.
 */
namespace SportsGame.Archery;

/// <summary>The effects, by number.</summary>
internal static class Sfx
{
    public const int Click = 0, TimeWarning = 4, Release = 5, LevelOver = 6, Lost = 7, TurnChange = 8, Avatar = 9, Flight = 10;
    public const int Strike = 11, Coins = 12, Pins = 13, Search = 17, Excellent = 27, Fantastic = 28, Great = 29, Miss = 30;

    /// <summary>
    /// Must stay above Clips: static fields are initialised in textual order, and Chime reads this
    /// while Clips is filled. Nine points use indexes 8, 9 and 10, the last three notes.
    /// </summary>
    static readonly string[] Scale = ["C4", "D4", "E4", "G4", "A4", "C5", "D5", "E5", "G5", "A5", "C6"];

    static readonly Sound Whistling = Synth.Effect("ArrowFlight", 1.1f, mix =>
    {
        mix.Noise().BandPass(3200, 4).Sweep(1300, 1).Attack(0.04f).Decay(1);
        mix.Tone(1500).Slide(900, 1).Attack(0.1f).Decay(0.9f).Gain(0.06f);
    }, level: 0.55f);

    /// <summary>
    /// The position is the number, so an insertion shifts the later effects. The chimes fill 18 to
    /// 26: Score(9) gives 17 + 9 = 26.
    /// </summary>
    public static readonly Sound[] Clips =
    [
        Sounds.Click, Sounds.Win, Sounds.Coin, Sounds.Back, Sounds.Countdown, Sounds.Bow, Sounds.PowerUp, Sounds.Lose,
        Sounds.Whoosh, Sounds.Pop, Whistling, Sounds.ArrowHit, Sounds.Coin, Sounds.Win, Sounds.Pop, Sounds.Pop, Sounds.Pop,
        Sounds.Tick, .. Enumerable.Range(1, 9).Select(Chime),
        Sounds.Cheer, Sounds.Cheer, Sounds.Applause, Sounds.Groan, Sounds.Go,
    ];

    /// <summary>The effect that announces 1 to 9 points.</summary>
    public static int Score(int points) => 17 + points;

    static Sound Chime(int points) => Synth.Effect($"Ring{points}", 0.9f, mix =>
    {
        mix.Notes(Instruments.Marimba, step: 0.09f, $"{Scale[points - 1]} {Scale[points]} {Scale[points + 1]}");
        mix.Room(0.2f, seconds: 0.4f);
    }, level: 0.6f);
}
