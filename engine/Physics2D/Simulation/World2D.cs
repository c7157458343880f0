using nkast.Aether.Physics2D.Dynamics;

namespace SportsGame.Engine;

/// <summary>Everything in the plane: steps the solver, which handles the solids, and watches the triggers itself.</summary>
internal sealed partial class World2D : EngineSystem
{
    // In one slice of a step no body travels further than this share of its half-width, so nothing tunnels.
    const float Stride = 0.1f;
    const float LeastThinness = 0.1f;
    const float MostThinness = 2;
    const int MostSlices = 128;

    readonly List<Body2D> bodies = [];
    readonly List<Collider2D> colliders = [];
    World world;

    public World2D()
    {
        // The solver's own sweeps miss triggers and allocate in every step; slicing does their work.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        world = NewWorld();
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public Touches2D Touches { get; } = new();

    public void Add(Body2D body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    public void Add(Collider2D collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    public override void Step()
    {
        Touches.ReportBroken();
        Sync();
        if (bodies.Count > 0) Simulate(Time.Step);
        Touches.ReportStep();
    }

    public override void AfterLateFrame()
    {
        Touches.ReportBroken();
        foreach (var body in bodies) body.Interpolate(1 - Time.StepBlend);
    }

    World NewWorld()
    {
        var made = new World(Vector2.Zero.ForSolver());
        made.ContactManager.PreSolve = PrepareContact;
        return made;
    }

    /// <summary>Takes in what has been shown, hidden, moved or resized.</summary>
    void Sync()
    {
        foreach (var body in bodies) body.Sync(world);
        foreach (var collider in colliders) collider.Sync(world);
        foreach (var body in bodies)
        {
            if (!body.IsInPlay) body.Leave(world);
        }
        bodies.RemoveAll(static body => !body.IsAlive);
        colliders.RemoveAll(static collider => !collider.IsAlive);
    }

    void Simulate(float step)
    {
        foreach (var body in bodies) body.Accelerate(Gravity, step);

        var left = step;
        for (var slicesLeft = MostSlices; left > 0; slicesLeft--)
        {
            var slice = left / Math.Clamp(SlicesFor(left), 1, slicesLeft);
            world.Step(slice);
            foreach (var body in bodies) body.HoldFrozenAxes();
            WatchTriggers();
            left -= slice;
        }

        foreach (var body in bodies) body.WriteBack();
    }

    int SlicesFor(float time)
    {
        var most = 0f;
        foreach (var body in bodies)
        {
            if (body.Rigid is not { } rigid) continue;
            var stride = Stride * Math.Clamp(body.Thinness, LeastThinness, MostThinness);
            most = MathF.Max(most, rigid.LinearVelocity.Length() * time / stride);
        }
        return (int)MathF.Ceiling(most);
    }
}
