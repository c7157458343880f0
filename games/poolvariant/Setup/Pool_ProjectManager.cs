namespace SportsGame.PoolVariant;

/// <summary>Sets the clock and the physics that the table relies on, for as long as its scene lasts.</summary>
internal sealed class Pool_ProjectManager : Component
{
    // A ball rests only when it has all but stopped: this is its kinetic energy per unit of mass.
    // The solver has no contact offset or iteration counts to set: spheres close every gap exactly, and each step is
    // solved until it settles.
    const float SleepThreshold = 0.000001f;

    static readonly (int, int)[] Apart = [(11, 8), (11, 9), (11, 10), (10, 1), (10, 2), (10, 4), (10, 5), (9, 2)];

    public Vector3 Gravity = Tuning.Gravity;

    public static void TimeSettings() => (Time.Scale, Time.Step) = (Tuning.TimeScale, Tuning.Step);

    protected override void OnStart()
    {
        TimeSettings();
        (Physics3D.Gravity, Physics3D.BounceThreshold, Physics3D.SleepThreshold) = (Gravity, 0, SleepThreshold);
        foreach (var (one, other) in Apart) Physics3D.IgnoreLayers(one, other);
        for (int layer = 0; layer <= Layers.Loose; layer++) Physics3D.IgnoreLayers(Layers.Loose, layer);
    }

    // The physics settings end with the scene by themselves; the clock does not.
    protected override void OnDestroy() => (Time.Scale, Time.Step) = (1, Time.DefaultStep);
}
