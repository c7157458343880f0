/*
 * Makes the sounds of play by stacking a few layers, often a Hit or a gliding Tone for the body
 * and a Snap for the contact. An effect's layers are cut where its samples end, while those of the
 * two loops, Roll and Motor, have no envelope and sound all through. Most chained calls set a
 * value, so a later one replaces an earlier, but Gain multiplies, filters add up and Sweep acts on
 * the newest filter.
 */
using static SportsGame.Kit.Synth;

namespace SportsGame.Kit;

// Balls, bats and the things they run into.
public static partial class Sounds
{
    /// <summary>
    /// The level stays at its default of 1, the yardstick for the other levels. The tone drops to
    /// 70 Hz in 0.07 seconds and fades to a thousandth by 0.2.
    /// </summary>
    public static readonly Sound Kick = Effect("Kick", 0.25f, mix =>
    {
        mix.Tone(210).Slide(70, 0.07f).Decay(0.2f);
        // The overtones, 1.6 and 2.3 times 330, lie at 528 and 759 Hz. They are not whole
        // multiples, so they ring as a knock more than as a note.
        mix.Hit(330, 0.09f, 1.6f, 2.3f).Gain(0.5f);
        mix.Snap(1300, 0.05f).Gain(1.4f);
    });

    /// <summary>A football on grass, a header or a landing.</summary>
    public static readonly Sound Bounce = Effect("Bounce", 0.2f, mix =>
    {
        // The overtone slides along with the pitch, from 323 to about 179 Hz. Attack replaces the
        // default of 0.001 seconds and softens the start.
        mix.Hit(190, 0.15f, 1.7f).Slide(105, 0.06f).Attack(0.003f);
        mix.Snap(700, 0.04f).Gain(0.8f);
    }, level: 0.65f);

    /// <summary>A basketball on a wooden floor.</summary>
    public static readonly Sound Dribble = Effect("Dribble", 0.4f, mix =>
    {
        mix.Hit(150, 0.17f, 2.2f).Slide(95, 0.05f);
        mix.Hit(930, 0.3f, 1.58f, 2.1f).Gain(0.1f);
        mix.Snap(1100, 0.025f);
        mix.Room(0.3f, 0.4f);
    }, level: 0.8f);

    /// <summary>A tennis ball on a court.</summary>
    public static readonly Sound CourtBounce = Effect("CourtBounce", 0.14f, mix =>
    {
        mix.Hit(360, 0.08f, 1.9f).Slide(270, 0.03f);
        mix.Snap(1000, 0.03f);
    }, level: 0.65f);

    /// <summary>
    /// The slide is quickest at first: halfway through its 0.2 seconds the pitch is already about
    /// 404 Hz. For ends the sound at 0.22 seconds, well before the decay would.
    /// </summary>
    public static readonly Sound Jump = Effect("Jump", 0.24f, mix =>
        mix.Tone(190, Wave.Triangle).Slide(520, 0.2f).LowPass(1800).Attack(0.01f).Decay(0.4f).For(0.12f, 0.1f), level: 0.5f);

    /// <summary>A goal post or a hoop's rim.</summary>
    public static readonly Sound Post = Effect("Post", 0.9f, mix =>
    {
        mix.Hit(410, 0.9f, 2.76f, 5.4f, 8.9f);
        mix.Hit(633, 0.6f, 2.31f, 3.9f).Gain(0.7f);
        mix.Tone(170).Decay(0.08f);
        mix.Snap(2500, 0.02f).Gain(2);
    });

    /// <summary>A ball caught by a net.</summary>
    public static readonly Sound Net = Effect("Net", 0.45f, mix =>
    {
        // Sweep moves the band-pass from 1900 to 800 Hz, while the tremolo dips the strength to
        // 0.4 of itself 31 times a second.
        mix.Noise().BandPass(1900, 0.9f).Sweep(800, 0.3f).Tremolo(31, 0.6f).Attack(0.012f).Decay(0.45f);
        mix.Tone(130).Slide(85, 0.1f).Attack(0.008f).Decay(0.18f).Gain(0.3f);
    }, level: 0.65f);

    /// <summary>A ball through a hoop, or a swing that meets nothing.</summary>
    public static readonly Sound Swish = Effect("Swish", 0.35f, mix =>
        mix.Noise().LowPass(8000).BandPass(4800, 1.5f).Sweep(2000, 0.25f).Attack(0.06f).Decay(0.33f), level: 0.5f);

    public static readonly Sound Whistle = Effect("Whistle", 0.7f, mix => Blow(mix, (0, 0.42f)), level: 0.7f);

    /// <summary>
    /// Two short blasts and a long one, each given as start and length. The last has faded by 1.51
    /// seconds, which leaves about 0.3 for the room to ring.
    /// </summary>
    public static readonly Sound FinalWhistle = Effect("FinalWhistle", 1.8f, mix =>
        Blow(mix, (0, 0.18f), (0.33f, 0.18f), (0.66f, 0.8f)), level: 0.7f);

    /// <summary>Two pool balls.</summary>
    public static readonly Sound BallClick = Effect("BallClick", 0.09f, mix =>
    {
        mix.Hit(2650, 0.04f, 1.47f, 2.1f).Attack(0.0002f);
        mix.Hit(1250, 0.03f).Gain(0.4f);
        mix.Snap(3500, 0.012f);
    }, level: 0.75f);

    /// <summary>A cue's tip on the ball.</summary>
    public static readonly Sound Cue = Effect("Cue", 0.12f, mix =>
    {
        mix.Hit(680, 0.06f, 1.8f, 3.1f);
        mix.Snap(1800, 0.02f);
    }, level: 0.7f);

    public static readonly Sound Cushion = Effect("Cushion", 0.16f, mix =>
    {
        mix.Hit(175, 0.11f, 1.8f, 2.9f).Slide(135, 0.05f).Attack(0.003f);
        mix.Snap(500, 0.04f);
    }, level: 0.55f);

    /// <summary>
    /// The layers follow one another: the drop, a knock at 0.11, a rumble from 0.13 to 0.53 and a
    /// quiet click at 0.48, just before the rumble is gone.
    /// </summary>
    public static readonly Sound Pocket = Effect("Pocket", 0.7f, mix =>
    {
        mix.Hit(230, 0.13f, 1.7f, 2.6f).Slide(150, 0.07f);
        mix.Snap(900, 0.04f);
        mix.Hit(310, 0.09f, 2.3f).At(0.11f).Gain(0.5f);
        mix.Noise().BandPass(260, 2).Tremolo(19, 0.7f).At(0.13f).Attack(0.05f).For(0.2f, 0.2f).Gain(1.2f);
        mix.Hit(2300, 0.04f, 1.47f).At(0.48f).Gain(0.25f);
    }, level: 0.8f);

    public static readonly Sound Racket = Effect("Racket", 0.25f, mix =>
    {
        mix.Hit(540, 0.11f, 1.59f, 2.3f).Slide(470, 0.03f);
        mix.Tone(220).Decay(0.06f).Gain(0.6f);
        mix.Snap(1900, 0.035f).Gain(1.5f);
        mix.Room(0.2f, 0.3f);
    });

    /// <summary>A racket on a shuttlecock.</summary>
    public static readonly Sound Shuttle = Effect("Shuttle", 0.2f, mix =>
    {
        mix.Hit(1120, 0.09f, 1.5f, 2.2f);
        mix.Snap(3000, 0.07f).Gain(1.6f);
    }, level: 0.75f);

    public static readonly Sound Bat = Effect("Bat", 0.5f, mix =>
    {
        mix.Hit(1080, 0.09f, 1.7f, 2.6f).Attack(0.0002f);
        mix.Hit(400, 0.08f).Gain(0.6f);
        mix.Snap(2400, 0.06f).Gain(1.6f);
        mix.Room(0.35f, 0.6f);
    });

    /// <summary>A table tennis ball on the table.</summary>
    public static readonly Sound TableTap = Effect("TableTap", 0.1f, mix =>
    {
        mix.Hit(1480, 0.06f, 1.9f, 3.8f).Attack(0.0003f);
        mix.Snap(4000, 0.01f);
    }, level: 0.65f);

    /// <summary>A table tennis ball on a bat.</summary>
    public static readonly Sound Paddle = Effect("Paddle", 0.1f, mix =>
    {
        mix.Hit(860, 0.065f, 1.6f, 3.3f);
        mix.Snap(2200, 0.015f);
    }, level: 0.75f);

    /// <summary>The creak of a bow being drawn.</summary>
    public static readonly Sound BowDraw = Effect("BowDraw", 0.7f, mix =>
        mix.Tone(22, Wave.Saw).Slide(58, 0.7f).Vibrato(7, 0.12f).HighPass(400).BandPass(620, 5).Sweep(1000, 0.7f)
            .Attack(0.15f).For(0.45f, 0.22f), level: 0.35f);

    /// <summary>A bow loosed.</summary>
    public static readonly Sound Bow = Effect("Bow", 0.5f, mix =>
    {
        // Sweep moves the low-pass from 2400 to 350 Hz in 0.2 seconds, so the string turns dull
        // sooner than it fades.
        mix.Tone(190, Wave.Saw).Slide(128, 0.04f).LowPass(2400).Sweep(350, 0.2f).Decay(0.4f);
        mix.Snap(1500, 0.025f);
        mix.Noise().BandPass(3600, 2).Sweep(1300, 0.4f).Attack(0.06f).Decay(0.5f).Gain(0.6f);
    }, level: 0.85f);

    public static readonly Sound ArrowHit = Effect("ArrowHit", 0.55f, mix =>
    {
        mix.Hit(240, 0.11f, 1.8f, 3.2f).Slide(130, 0.05f);
        mix.Snap(1500, 0.04f).Gain(1.5f);
        mix.Tone(165, Wave.Saw).LowPass(900).Tremolo(27, 0.9f).At(0.02f).Decay(0.7f).Gain(0.35f);
    });

    /// <summary>A rack of bowling pins going down.</summary>
    public static readonly Sound Pins = Effect("Pins", 1.5f, mix =>
    {
        const int Knocks = 30;
        mix.Tone(150).Slide(75, 0.1f).Decay(0.3f);
        for (int i = 0; i < Knocks; i++)
        {
            // Squaring crowds the knocks at the start: with late at 0.5 the time is 0.21 to 0.24
            // seconds, and the last knock comes at about 0.79 to 0.85. The cast matters, as
            // whole-number division would give 0 for each knock.
            float late = i / (float)Knocks, time = late * late * 0.85f + late * mix.Random.Range(0, 0.06f);
            mix.Hit(mix.Random.Range(520f, 1250f), 0.11f, 1.83f, 2.9f).At(time).Gain(0.55f - 0.45f * late);
            mix.Snap(2300, 0.03f).At(time).Gain(1 - 0.85f * late);
        }
        mix.Room(0.5f, 0.8f);
    }, level: 1.1f);

    /// <summary>A heavy ball rolling; loop it.</summary>
    public static readonly Sound Roll = Loop("Roll", 2, mix =>
    {
        // Both tremolos make whole cycles in the 2 seconds, 10 and 15, so they meet at the seam
        // without being rounded to another rate.
        mix.Noise().BandPass(130, 2).LowPass(400).Tremolo(5, 0.35f);
        mix.Noise().BandPass(330, 2).LowPass(900).Tremolo(7.5f, 0.4f).Gain(0.3f);
    }, level: 0.35f);

    /// <summary>A car's engine; loop it, and raise the pitch with the speed.</summary>
    public static readonly Sound Motor = Loop("Motor", 2, mix =>
    {
        mix.Tone(74, Wave.Saw).LowPass(750, 1.4f).Vibrato(6, 0.012f).Tremolo(37, 0.45f);
        // This is half a hertz above one and a half times 74, so the two tones drift slowly
        // against each other. It makes 223 whole cycles in 2 seconds; a pitch that did not fit
        // would be rounded to one that does.
        mix.Tone(111.5f, Wave.Saw).LowPass(520).Gain(0.4f);
        mix.Tone(37, Wave.Square).LowPass(260).Gain(0.35f);
        mix.Noise().BandPass(900).LowPass(2500).Tremolo(74, 1).Gain(0.5f);
    }, level: 0.28f);

    // Two close pitches beat against each other, and the pea chops both.
    static void Blow(Mix mix, params (float At, float Length)[] blasts)
    {
        foreach (var (at, length) in blasts)
        {
            mix.Tone(2350).Slide(2650, 0.05f).Vibrato(36, 0.025f).Tremolo(36, 0.55f).At(at).Attack(0.015f).For(length, 0.05f);
            mix.Tone(2600).Slide(2900, 0.05f).Vibrato(36, 0.02f).At(at).Attack(0.02f).For(length, 0.04f).Gain(0.3f);
            mix.Noise().BandPass(2800, 3).At(at).Attack(0.01f).For(length, 0.05f).Gain(0.5f);
        }
        // Room replaces any earlier setting and covers the whole mix, so one call serves all the
        // blasts, and a recipe that set its own room before Blow would lose it.
        mix.Room(0.25f, 0.6f);
    }
}
