namespace SportsGame.Baseball;

/// <summary>The sounds that only a ballpark has.</summary>
internal static class BallparkSounds
{
    /// <summary>A pitch in the catcher's mitt.</summary>
    public static readonly Sound Mitt = Synth.Effect("Baseball/Mitt", length: 0.25f, mix =>
    {
        mix.Noise().BandPass(900, 1).Decay(0.07f);
        mix.Hit(130, decay: 0.14f, 1.6f);
    }, level: 0.7f);

    public static readonly Sound Firework = Synth.Effect("Baseball/Firework", length: 0.9f, mix =>
    {
        mix.Hit(70, decay: 0.35f, 1.4f);
        mix.Noise().BandPass(500, 0.7f).Decay(0.25f);
        mix.Noise().BandPass(5000, 2).At(0.12f).Decay(0.6f).Gain(0.25f);
        mix.Room(0.3f, seconds: 0.6f);
    }, level: 0.7f);

    /// <summary>The fanfare for a home run.</summary>
    public static readonly Sound Fanfare = Synth.Effect("Baseball/Fanfare", length: 2, mix =>
    {
        mix.Notes(Instruments.Bell, step: 0.12f, "C5 E5 G5 C6 . G5 A5 B5 C6+E6+G5 - - -");
        mix.Room(0.3f, seconds: 0.7f);
    }, level: 0.8f);
}
