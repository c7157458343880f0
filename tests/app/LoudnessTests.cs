using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>
/// Every game as the player hears it: each sound at the volume it is played at, weighed as ears weigh it, in decibels of
/// the loudest tenth of a second (effects) or of the whole loop (music and murmur).
/// </summary>
public sealed class LoudnessTests
{
    // Against the stock fanfare at full volume: the loudest that any effect may be, and the least that a game's loudest
    // may be. Against the menu music: the most that the loops under a match may add up to.
    const double Headroom = 1, Shortfall = 6, BedOverMenu = 4;

    static readonly Dictionary<Sound, (double Loudest, double Mean)> Measured = [];

    [Fact]
    public void Every_game_is_heard_at_the_level_of_the_others()
    {
        double fanfare = Level(Kit.Sounds.Win).Loudest;
        double menu = double.NaN;
        List<string> faults = [];
        foreach (var game in Tour.Games)
        {
            using var app = TestApp.AtDashboard(new() { Schedule = 0 }).Wait(3);
            if (double.IsNaN(menu)) menu = Bed(Tour.Voices());
            Dictionary<long, (string Name, double Level)> effects = [];
            List<double> bed = [];
            app.Visit(game).Play(Style.Skilled);
            app.Ticked += () =>
            {
                var voices = Tour.Voices();
                bed.Add(Bed(voices));
                foreach (var voice in voices.Where(voice => !voice.Loop))
                    effects.TryAdd(voice.Id, (voice.Sound.Name, Level(voice.Sound).Loudest + Decibels(voice.Volume)));
            };
            app.UntilResult(400).Wait(4);

            var (loudest, level) = effects.Values.MaxBy(effect => effect.Level);
            if (level > fanfare + Headroom || level < fanfare - Shortfall)
                faults.Add($"{game.Name}: its loudest effect, {loudest}, is at {level - fanfare:0.0} dB of the fanfare");
            bed.Sort();
            if (bed[bed.Count / 2] > menu + BedOverMenu)
                faults.Add($"{game.Name}: its loops are at {bed[bed.Count / 2] - menu:0.0} dB of the menu music");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static double Bed(List<Voice> voices) => Decibels(Math.Sqrt(voices.Where(voice => voice.Loop)
        .Sum(voice => Math.Pow(voice.Volume * Math.Pow(10, Level(voice.Sound).Mean / 20), 2))));

    static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-6));

    static (double Loudest, double Mean) Level(Sound sound)
    {
        if (Measured.TryGetValue(sound, out var known))
            return known;
        var samples = WithoutBass(sound.Samples);
        const int Window = Sound.SampleRate / 10;
        double energy = 0, most = 0, total = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double square = samples[i] * samples[i];
            energy += square - (i >= Window ? samples[i - Window] * samples[i - Window] : 0);
            (most, total) = (Math.Max(most, energy), total + square);
        }
        return Measured[sound] = (Decibels(Math.Sqrt(most / Window)), Decibels(Math.Sqrt(total / samples.Length)));
    }

    // Small speakers, and ears, make little of the bass: a second-order high pass at 120 Hz.
    static double[] WithoutBass(ReadOnlySpan<float> input)
    {
        double w = 2 * Math.PI * 120 / Sound.SampleRate, alpha = Math.Sin(w), cos = Math.Cos(w), a0 = 1 + alpha;
        double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
        var output = new double[input.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double y = b0 * (input[i] + x2) + b1 * x1 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, input[i], y1, y);
            output[i] = y;
        }
        return output;
    }
}
