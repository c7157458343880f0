namespace SportsGame.Engine;

/// <summary>
/// What an effect's particles look like and how they move. Lengths are multiplied by <see cref="Particles.Scale"/>;
/// the ready-made styles suit a scene in metres.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>A shower of tumbling paper.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Material = Material.Overlay,
        Burst = 90,
        Lifetime = 2.4f,
        Speed = 9,
        Spread = 40,
        Gravity = new Vector3(0, -5, 0),
        Drag = 1.6f,
        StartSize = 0.22f,
        EndSize = 0.22f,
        Spin = 400,
        Tumbles = true,
        Colors = [Color.Hex(0xFF9F1C), Color.Hex(0xF0384F), Color.Hex(0x2878F0), Color.Hex(0x1FB45A), Color.White],
    };

    /// <summary>The flash of a hit.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Material = Material.Overlay with { Pattern = Pattern.Sparkle },
        Burst = 14,
        Lifetime = 0.45f,
        Speed = 5,
        Drag = 4,
        StartSize = 0.45f,
        Spin = 120,
        Colors = [Color.Hex(0xFFD84A), Color.Hex(0xFFF3C4), Color.White],
    };

    /// <summary>The puff of a landing or a bounce.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Burst = 10,
        Lifetime = 0.55f,
        Speed = 2,
        Spread = 85,
        Drag = 4,
        StartSize = 0.15f,
        EndSize = 0.5f,
        FadeFrom = 0,
        Colors = [new Color(1, 1, 1, 0.55f)],
    };

    /// <summary>A steady flame, which streams behind whatever carries it.</summary>
    public static readonly ParticleStyle Fire = new()
    {
        Rate = 90,
        Lifetime = 0.55f,
        Speed = 1.4f,
        Spread = 35,
        Radius = 0.14f,
        Gravity = new Vector3(0, 3, 0),
        StartSize = 0.5f,
        Colors = [Color.Hex(0xFFE566), Color.Hex(0xFFB02E)],
        EndColor = Color.Hex(0xF0384F),
    };

    /// <summary>One ring that grows and fades.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Material = Material.Overlay with { Pattern = Pattern.Ring },
        Burst = 1,
        Lifetime = 0.4f,
        Speed = 0,
        EndSize = 2,
        Variety = 0,
        FadeFrom = 0,
    };

    /// <summary>Gives the shape, by its pattern or texture, and the blend.</summary>
    public Material Material { get; init; } = Material.Overlay with { Pattern = Pattern.Disc };

    /// <summary>How many are let out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Lifetime { get; init; } = 1;
    public float Speed { get; init; } = 1;

    /// <summary>The most degrees by which they stray from the object's up direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>They start anywhere within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>They also start anywhere in a box of this size, for rain or a curtain of confetti.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; }

    /// <summary>The most degrees a second by which they turn, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Whether they flip over and over, as paper does.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The share by which lifetime, speed and size may each fall short.</summary>
    public float Variety { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that they all turn to, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeFrom { get; init; } = 0.7f;
}
