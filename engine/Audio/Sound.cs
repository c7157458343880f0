namespace SportsGame.Engine;

/// <summary>A mono clip. Its samples are made when first heard, so a run with no sound device never pays for them.</summary>
public sealed class Sound
{
    /// <summary>Samples a second, for every sound.</summary>
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;

    /// <summary>Describes a sound. <paramref name="synthesise"/> fills a silent buffer, once, on any thread.</summary>
    public Sound(string name, float length, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Math.Max(1, (int)Math.Round((double)length * SampleRate))];
            synthesise(buffer);
            return buffer;
        });
    }

    /// <summary>What logs and tests call it.</summary>
    public string Name { get; }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1. The first read synthesises them.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
