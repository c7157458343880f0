namespace SportsGame.Kit;

/// <summary>Turns recipes into sounds of matched loudness. Keep the result in a <c>static readonly</c> field.</summary>
public static class Synth
{
    /// <summary>A sound that plays once and ends in silence. A level of 1 is as loud as a kick.</summary>
    public static Sound Effect(string name, float length, Action<Mix> recipe, float level = 1) =>
        new(name, length, samples => Render(samples, recipe, level, loops: false));

    /// <summary>A sound with no seam: whatever runs past its end comes in again at its start.</summary>
    public static Sound Loop(string name, float length, Action<Mix> recipe, float level = 0.5f) =>
        new(name, length, samples => Render(samples, recipe, level, loops: true));

    static void Render(float[] samples, Action<Mix> recipe, float level, bool loops)
    {
        var mix = new Mix();
        recipe(mix);
        mix.Render(samples, loops);
        Mastering.Finish(samples, level, loops);
    }
}
