/*
 * Declares the sounds of the menus and big moments, each a name, a length in seconds and a recipe
 * that Synth runs on a new Mix and then masters to the given level. Expect passes the device the
 * ones to prepare early. The class is partial, and using one of its sounds runs the field
 * initialisers of all of them. The language leaves their order between files open, so a field
 * should not read a sound declared in another file.
 */
using static SportsGame.Kit.Instruments;
using static SportsGame.Kit.Synth;

namespace SportsGame.Kit;

/// <summary>The stock sounds. This file holds those of the menus and of a match's big moments.</summary>
public static partial class Sounds
{
    public static readonly Sound Click = Effect("Click", 0.1f, mix =>
    {
        mix.Hit(720, 0.07f, 2.1f).Slide(980, 0.03f);
        mix.Snap(3200, 0.012f).Gain(0.5f);
    }, level: 0.5f);

    public static readonly Sound Back = Effect("Back", 0.18f, mix =>
    {
        mix.Hit(660, 0.08f, 2);
        // Starts while the first knock still rings, and lies a fifth below it.
        mix.Hit(440, 0.11f, 2).At(0.06f);
    }, level: 0.5f);

    public static readonly Sound Pop = Effect("Pop", 0.14f, mix =>
        mix.Tone(300).Slide(1000, 0.08f).Attack(0.004f).Decay(0.13f), level: 0.6f);

    /// <summary>
    /// Sweep lifts the band-pass and not the low-pass, since it takes the newest filter.
    /// </summary>
    public static readonly Sound Whoosh = Effect("Whoosh", 0.4f, mix =>
        mix.Noise().LowPass(5000).BandPass(350, 1.6f).Sweep(2000, 0.3f).Attack(0.14f).Decay(0.35f), level: 0.5f);

    public static readonly Sound Tick = Effect("Tick", 0.06f, mix => mix.Hit(1700, 0.04f, 1.6f, 2.7f), level: 0.35f);

    /// <summary>Something that cannot be done, or a foul.</summary>
    public static readonly Sound Denied = Effect("Denied", 0.36f, mix =>
    {
        mix.Tone(196, Wave.Square).LowPass(1000).Attack(0.005f).For(0.09f);
        // Starts 0.03 seconds after the first buzz has faded out at 0.11, and lies about four
        // semitones lower.
        mix.Tone(156, Wave.Square).LowPass(900).Attack(0.005f).At(0.14f).For(0.14f, 0.06f);
    }, level: 0.6f);

    /// <summary>One beep of a countdown; <see cref="Go"/> ends it.</summary>
    public static readonly Sound Countdown = Effect("Countdown", 0.3f, mix => mix.Notes(Keys, 0.11f, "E5"), level: 0.7f);

    public static readonly Sound Go = Effect("Go", 0.6f, mix => mix.Notes(Keys, 0.4f, "B5+E6"), level: 0.75f);

    public static readonly Sound Coin = Effect("Coin", 0.6f, mix =>
    {
        mix.Hit(1568, 0.2f, 2.76f);
        mix.Hit(2093, 0.55f, 1.5f, 2.76f).At(0.06f);
        mix.Snap(6000, 0.03f).Gain(0.4f);
    }, level: 0.6f);

    /// <summary>A point won.</summary>
    public static readonly Sound Point = Effect("Point", 0.9f, mix => mix.Notes(Bell, 0.08f, "G5 C6 E6"), level: 0.75f);

    public static readonly Sound PowerUp = Effect("PowerUp", 0.9f, mix =>
    {
        mix.Notes(Pluck, 0.05f, "C5 E5 G5 C6 E6 G6");
        mix.Tone(260, Wave.Triangle).Slide(1046, 0.35f).Vibrato(22, 0.03f).Attack(0.05f).For(0.25f, 0.2f).Gain(0.4f);
        mix.Room(0.4f, 0.7f);
    }, level: 0.8f);

    public static readonly Sound Win = Effect("Win", 2.6f, mix =>
    {
        const float Step = 0.115f;
        // This score and the two below are 17 steps each and must stay lined up: tune, chords and
        // bass land together on steps 3, 6, 8 and 10.
        mix.Notes(Brass, Step, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - - -");
        mix.Notes(Brass, Step, ". . . C4+E4+G4 - . F4+A4+C5 - G4+B4+D5 - E4+G4+C5+E5 - - - - - -", gain: 0.45f);
        mix.Notes(Bass, Step, ". . . C3 - . F2 - G2 - C3 - - - - - -", gain: 0.6f);
        // A run in half steps that begins with the closing chord, on step 10 at 1.15 seconds.
        mix.Notes(Bell, Step / 2, "C6 E6 G6 C7", gain: 0.35f, at: 10 * Step);
        mix.Room(0.45f, 1.1f);
    });

    public static readonly Sound Lose = Effect("Lose", 2.3f, mix =>
    {
        const float Step = 0.26f;
        // The tune falls to C and E flat over a C in the bass, a minor close. Both scores last 7
        // steps, 1.82 seconds, and the rest is left for ringing out.
        mix.Notes(Keys, Step, "G4 F4 D4 C4+Eb4 - - -");
        mix.Notes(Bass, Step, "Ab2 - G2 C3 - - -", gain: 0.6f);
        mix.Room(0.4f, 1.1f);
    }, level: 0.8f);

    /// <summary>Has the device synthesise the sounds that are both slow to make and wanted on the instant.</summary>
    public static void Expect() => Audio.Expect(Click, Cheer, Groan, Applause, Win, Lose, Pins);
}
