/*
 * Holds the running bodies and colliders and drives them through the engine's phases. Sync takes
 * in outside changes, and must come before anything that reads shapes or states, so both
 * BeforeStep and Step begin with it. Step then simulates, reports and trails, in that order.
 */
using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>All running bodies and colliders of one run, and the settings that they obey.</summary>
internal sealed partial class World3D : EngineSystem
{
    readonly List<Body3D> bodies = [];
    readonly List<Collider3D> colliders = [];
    /// <summary>
    /// Set when a body comes or goes; the next Sync passes it to each collider and clears it.
    /// </summary>
    bool bodiesChanged;
    int lastId;

    public static World3D Current => Runtime.System<World3D>();

    public PairList Pairs { get; } = new();
    public ContactSolver Solver { get; } = new();
    public float SleepSpeed { get; set; } = Physics3D.DefaultSleepSpeed;

    public Vector3 Gravity
    {
        get;
        set
        {
            // A sleeping body would not notice the new pull. Writing the same value again wakes
            // nothing.
            if (field != value)
                bodies.ForEach(static body => body.Wake());
            field = value;
        }
    } = Physics3D.DefaultGravity;

    ReadOnlySpan<Collider3D> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>
    /// Ids start at 1 and rise, so they give pairs and equally distant hits a repeatable order.
    /// </summary>
    public int NextId() => ++lastId;

    /// <summary>Returns the collider's new id.</summary>
    public int Add(Collider3D collider)
    {
        colliders.Add(collider);
        return NextId();
    }

    public void Remove(Collider3D collider) => colliders.Remove(collider);

    public void Add(Body3D body)
    {
        bodies.Add(body);
        bodiesChanged = true;
    }

    /// <summary>
    /// The |= keeps an earlier change pending when the body was not in the list.
    /// </summary>
    public void Remove(Body3D body) => bodiesChanged |= bodies.Remove(body);

    /// <summary>Takes in whatever has been written to transforms, sizes and masses since the last time.</summary>
    public void Sync()
    {
        foreach (var body in bodies)
            body.Pull();
        foreach (var collider in colliders)
            collider.Pull(bodiesChanged);
        bodiesChanged = false;
        // Weighing waits until the colliders have been pulled, so it does not run on their old
        // sizes.
        foreach (var body in bodies)
            body.Weigh();
    }

    public override void ReadInput() => Trail();

    public override void BeforeStep()
    {
        Sync();
        foreach (var body in bodies)
            body.TakeImpulses();
    }

    public override void Step()
    {
        Sync();
        Simulate(Time.Step);
        Report(Time.Step);
        Trail();
    }

    public override void AfterLateFrame() => Trail();

    public override void SceneUnloaded()
    {
        (Gravity, SleepSpeed) = (Physics3D.DefaultGravity, Physics3D.DefaultSleepSpeed);
        Solver.BounceThreshold = Physics3D.DefaultBounceThreshold;
        Pairs.LetAllLayersMeet();
        Pairs.Prune();
    }

    void Trail()
    {
        // The share shrinks as the blend grows: a StepBlend of 0.25 gives 0.75.
        float share = 1 - Time.StepBlend;
        foreach (var body in bodies)
        {
            body.Pull();
            body.Trail(share);
        }
    }
}
