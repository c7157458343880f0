/*
 * Writes three looping tunes as text scores, one Mix.Notes call for each part, with Comp spreading
 * a one-bar rhythm over a list of chords. A loop's length is bars * 8 * step, and a part's own
 * steps multiplied by its times, plus any late start, must come to the same. A part that is short
 * leaves a gap, and one that is too long wraps round and sounds over the opening. Notes still
 * ringing at the end carry on into the start in the same way.
 */
using static SportsGame.Kit.Instruments;
using static SportsGame.Kit.Synth;

namespace SportsGame.Kit;

// The tunes, in eighth notes, eight to a bar.
public static partial class Sounds
{
    /// <summary>
    /// Seconds to an eighth note, so two steps make a beat: about 107, 125 and 86 beats a minute.
    /// </summary>
    const float MenuStep = 0.28f, MatchStep = 0.24f, LoungeStep = 0.35f;

    /// <summary>Sunny and unhurried, for menus.</summary>
    public static readonly Sound MenuMusic = Loop("MenuMusic", 16 * 8 * MenuStep, mix =>
    {
        mix.Notes(Marimba, MenuStep, """
            E5 . G5 . . E5 D5 C5 | D5 . . B4 . G4 . . | C5 . E5 . . C5 B4 A4 | A4 . C5 . . . . . |
            E5 . G5 . . A5 G5 E5 | D5 . . G5 . D5 . . | C5 . A4 . C5 . F5 E5 | D5 . . . . . . . |
            . . G4 C5 E5 . G5 . | B5 . G5 . . D5 . . | . . A4 C5 E5 . A5 . | A5 . F5 . . C5 . . |
            G5 . E5 . C5 . E5 G5 | G5 . D5 . B4 . D5 . | F5 E5 . C5 . A4 . C5 | D5 . B4 . G4 . . .
            """, gain: 0.8f);
        string[] chords = ["E4+G4+C4", "D4+G4+B3", "E4+A4+C4", "F4+A4+C4", "E4+G4+C4", "D4+G4+B3", "F4+A4+C4", "D4+G4+B3"];
        // The first bar becomes E4+G4+C4 struck on steps 0, 3 and 6. The gain counts for each note
        // of a chord, so three notes add up.
        mix.Notes(Keys, MenuStep, Comp(chords, "c - . c - . c ."), gain: 0.13f, times: 2);
        mix.Notes(Bass, MenuStep, Comp(["C3", "G2", "A2", "F2", "C3", "G2", "F2", "G2"], "c - - c . . c -"), 0.42f, times: 2);
        mix.Notes(Drum, MenuStep, "x . . . x . . .", gain: 0.45f, times: 16);
        mix.Notes(Clap, MenuStep, ". . x . . . x .", gain: 0.11f, times: 16);
        // Two steps played 64 times make the same 128 as the tune's 16 bars.
        mix.Notes(Shaker, MenuStep, ". x", gain: 0.16f, times: 64);
        mix.Room(0.35f, 1.3f);
    }, level: 0.45f);

    /// <summary>Brisker, for the opponent search and for matches with no crowd.</summary>
    public static readonly Sound MatchMusic = Loop("MatchMusic", 16 * 8 * MatchStep, mix =>
    {
        string[] chords = ["A3+C4+E4", "A3+C4+F4", "G3+C4+E4", "G3+B3+D4"];
        mix.Notes(Pluck, MatchStep, """
            A4 . E5 A4 . C5 . E5 | F4 . C5 F4 . A4 . C5 | G4 . E5 G4 . C5 . E5 | G4 . D5 G4 . B4 . D5
            """, gain: 0.5f, times: 4);
        // Eight bars long and eight bars late, at 15.36 seconds, so this melody sounds in the
        // second half only.
        mix.Notes(Bell, MatchStep, """
            E5 . . A5 . . G5 E5 | F5 . . . C5 . . . | E5 . . G5 . . E5 C5 | D5 . . . . . . . |
            E5 . . A5 . . B5 C6 | A5 . . . F5 . . . | G5 . . E5 . . C5 E5 | D5 . . B4 . . . .
            """, gain: 0.32f, at: 8 * 8 * MatchStep);
        mix.Notes(Pad, MatchStep, Comp(chords, "c - - - - - - ."), gain: 0.11f, times: 4);
        mix.Notes(Bass, MatchStep, Comp(["A2", "F2", "C3", "G2"], "c . c c . c c ."), gain: 0.36f, times: 4);
        mix.Notes(Drum, MatchStep, "x .", gain: 0.42f, times: 64);
        mix.Notes(Clap, MatchStep, ". . x .", gain: 0.13f, times: 32);
        // These are half steps, so 4 * 64 = 256 of them fill the 128 steps.
        mix.Notes(Shaker, MatchStep / 2, ". . x x", gain: 0.13f, times: 64);
        mix.Room(0.35f, 1.1f);
    }, level: 0.45f);

    /// <summary>Slow and soft, for games that want a steady hand.</summary>
    public static readonly Sound LoungeMusic = Loop("LoungeMusic", 8 * 8 * LoungeStep, mix =>
    {
        string[] chords = ["F3+A3+C4+E4", "F3+A3+B3+E4", "E3+G3+B3+D4", "E3+G3+A3+C4"];
        mix.Notes(Keys, LoungeStep, Comp(chords, "c - - c - - - ."), gain: 0.15f, times: 2);
        // The D5 that ends the first bar is held over the bar line for four steps in all, 1.4
        // seconds.
        mix.Notes(Keys, LoungeStep, """
            . . A4 C5 E5 - D5 - | - - . B4 A4 - G4 - | E4 - - G4 B4 - - - | - - . . . . . . |
            . . F5 E5 D5 - A4 - | B4 - - D5 E5 - D5 - | B4 - G4 - - - E4 G4 | A4 - - - . . . .
            """, gain: 0.3f);
        mix.Notes(Bass, LoungeStep, """
            D2 - - A2 D3 - A2 - | G2 - - D3 G2 - B2 - | C3 - - G2 C3 - B2 - | A2 - - E2 A2 - E2 -
            """, gain: 0.36f, times: 2);
        mix.Notes(Shaker, LoungeStep, "x . x x", gain: 0.08f, times: 16);
        mix.Room(0.5f, 1.6f);
    }, level: 0.4f);

    /// <summary>One bar for each chord, played wherever the rhythm has a "c".</summary>
    static string Comp(string[] chords, string rhythm) => string.Join('|', chords.Select(chord => rhythm.Replace("c", chord)));
}
