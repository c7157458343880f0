using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace SportsGame.Engine;

// The solver knows no scale, so shapes are built at their size in the world, and again when that changes. A solid part of a body
// is built in the body's frame; everything else in its own, so that merely moving it costs nothing.
public abstract partial class Collider2D
{
    const float PlacementRounding = 1e-3f;

    readonly List<Fixture> fixtures = [];
    bool isStale = true;
    Matrix3x2 placement;
    PlanePose pose;
    Body? scenery;
    float thinness;

    internal List<Shape> Shapes { get; } = [];

    /// <summary>The body that the shapes were built for.</summary>
    internal Body2D? Carrier { get; private set; }

    /// <summary>Where the shapes stand in the world.</summary>
    internal PlanePose Frame { get; private set; }

    internal AABB Bounds { get; private set; }

    internal void Sync(World world)
    {
        var body = IsRunning ? Body : null;
        if (!IsRunning || body is { IsInPlay: false })
        {
            Leave(world);
            return;
        }

        var frame = PlanePose.Of(body != null && !IsTrigger ? body.Transform : Transform);
        var m = Transform.Matrix;
        var toWorld = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var next = Matrix3x2.CreateTranslation(Centre) * toWorld * frame.FromWorld;
        if (isStale || body != Carrier || !IsPlacedAs(next)) Rebuild(world, body, next, frame);
        else if (frame != pose) scenery?.SetTransform(frame.Position.ForSolver(), frame.Radians);

        pose = body == null ? frame : frame.RelativeTo(PlanePose.Of(body.Transform));
        if (body != null && Shapes.Count > 0) body.Thinness = MathF.Min(body.Thinness, thinness);
        Locate();
    }

    /// <summary>Brings the frame and the bounds up to where the body has got to.</summary>
    internal void Locate()
    {
        Frame = Carrier?.Rigid is { } rigid ? pose.Within(new PlanePose(rigid.Position.ForEngine(), rigid.Rotation)) : pose;
        Bounds = BoundsAt(Frame);
    }

    /// <summary>Adds the shape, taken from local units around its centre into its frame.</summary>
    private protected abstract void Build(List<Shape> shapes, Matrix3x2 placement);

    void Leave(World world)
    {
        if (scenery != null) world.Remove(scenery);
        else foreach (var fixture in fixtures) fixture.Body.Remove(fixture);
        if (fixtures.Count > 0) Carrier?.ShapeChanged();
        fixtures.Clear();
        Shapes.Clear();
        (scenery, Carrier, isStale) = (null, null, true);
    }

    void Rebuild(World world, Body2D? body, Matrix3x2 next, PlanePose frame)
    {
        Leave(world);
        (Carrier, placement, isStale) = (body, next, false);
        if (MathF.Abs(next.GetDeterminant()) > 1e-12f) Build(Shapes, next);
        var extents = BoundsAt(default).Extents;
        thinness = MathF.Min(extents.X, extents.Y);
        if (IsTrigger) return;

        var rigid = body?.Rigid ?? (scenery = world.CreateBody(frame.Position.ForSolver(), frame.Radians));
        foreach (var shape in Shapes) fixtures.Add(rigid.CreateFixture(shape));
        foreach (var fixture in fixtures) fixture.Tag = this;
        body?.ShapeChanged();
    }

    // Scale is compared by ratio, since an element of a canvas may be a hundredth of its local size.
    bool IsPlacedAs(Matrix3x2 next) =>
        Vector2.Distance(next.Translation, placement.Translation) <= PlacementRounding
        && Vector2.Distance(next.X, placement.X) <= PlacementRounding * next.X.Length()
        && Vector2.Distance(next.Y, placement.Y) <= PlacementRounding * next.Y.Length();

    AABB BoundsAt(PlanePose frame)
    {
        var (all, transform) = (default(AABB), frame.ForSolver());
        for (var i = 0; i < Shapes.Count; i++)
        {
            Shapes[i].ComputeAABB(out var bounds, ref transform, 0);
            if (i == 0) all = bounds;
            else all.Combine(ref bounds);
        }
        return all;
    }
}
