/*
 * Fires a burst each 0.16 seconds, at a random point around the owner, between Play and Stop.
 * OnCreate makes one particle system per colour, and Fire takes them in turn. The count of shots
 * outlives a show, so the next show goes on with the next colour.
 */
namespace SportsGame.Baseball;

/// <summary>Shells that burst one after another around their object.</summary>
internal sealed class Fireworks : Component
{
    const float Interval = 0.16f;

    /// <summary>A show ends by itself, in case the clip that would have stopped it is cut short.</summary>
    const float LongestShow = 3;

    static readonly Vector3 Reach = new(20, 8, 4);

    static readonly ParticleStyle Shell = new()
    {
        Material = Material.Overlay with { Pattern = Pattern.Sparkle },
        Burst = 80,
        Lifetime = 1.3f,
        Speed = 23,
        Drag = 2.6f,
        Gravity = new Vector3(0, -4, 0),
        StartSize = 1.7f,
        EndSize = 0.4f,
        Variety = 0.25f,
        Spin = 90,
    };

    readonly List<Particles> shells = [];
    readonly RandomStream scatter = new(3);
    int fired;

    protected override void OnCreate()
    {
        foreach (var color in (Color[])[Theme.Yellow, Color.Hex(0xFF6B8A), Theme.Mint, Color.Hex(0x7FD4FF)])
            shells.Add(Owner.Child("Shell").Add(new Particles(Shell with { Colors = [color, color, Color.White] })));
    }

    public void Play()
    {
        // Clears the timers of a show still running, so a second Play neither doubles the rate nor
        // is cut off by the earlier Stop.
        CancelAllTimers();
        Every(Interval, Fire);
        After(LongestShow, Stop);
    }

    public void Stop() => CancelAllTimers();

    void Fire()
    {
        var offset = new Vector3(scatter.Range(-1f, 1f), scatter.Range(-1f, 1f), scatter.Range(-1f, 1f)) * Reach;
        shells[fired++ % shells.Count].Emit(Transform.Position + offset);
        // Sounds on even counts, so 0.32 seconds apart.
        if (fired % 2 == 0) BaseBall_SoundManager.Play(BallparkSounds.Firework, 0.5f);
    }
}
