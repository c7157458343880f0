namespace SportsGame.Engine;

/// <summary>Puts bodies and colliders of the plane on scene objects. Sizes are in the object's local units.</summary>
public static class Physics2DBuilders
{
    /// <summary>Adds a body.</summary>
    public static SceneObject Body2D(
        this SceneObject target, float mass = 1, float gravityScale = 1, float drag = 0, Freeze frozen = Freeze.None,
        bool kinematic = false) =>
        target.With(new Body2D
        {
            Mass = mass,
            GravityScale = gravityScale,
            Drag = drag,
            Frozen = frozen,
            IsKinematic = kinematic,
        });

    /// <summary>Adds a rectangle.</summary>
    public static SceneObject Box2D(
        this SceneObject target, float width, float height, PhysicsMaterial? material = null, bool trigger = false,
        Vector2 centre = default) =>
        target.Fit(new Box2D { Size = new(width, height), Centre = centre }, material, trigger);

    /// <summary>Adds a disc.</summary>
    public static SceneObject Circle2D(
        this SceneObject target, float radius, PhysicsMaterial? material = null, bool trigger = false,
        Vector2 centre = default) =>
        target.Fit(new Circle2D { Radius = radius, Centre = centre }, material, trigger);

    /// <summary>Adds a capsule, which lies along its longer side.</summary>
    public static SceneObject Capsule2D(
        this SceneObject target, float width, float height, PhysicsMaterial? material = null, bool trigger = false,
        Vector2 centre = default) =>
        target.Fit(new Capsule2D { Size = new(width, height), Centre = centre }, material, trigger);

    /// <summary>Adds a filled outline.</summary>
    public static SceneObject Polygon2D(
        this SceneObject target, Vector2[] corners, PhysicsMaterial? material = null, bool trigger = false) =>
        target.Fit(new Polygon2D(corners), material, trigger);

    /// <summary>Adds a line through points.</summary>
    public static SceneObject Edge2D(
        this SceneObject target, Vector2[] points, PhysicsMaterial? material = null, bool trigger = false) =>
        target.Fit(new Edge2D(points), material, trigger);

    static SceneObject Fit(this SceneObject target, Collider2D collider, PhysicsMaterial? material, bool trigger)
    {
        (collider.Material, collider.IsTrigger) = (material ?? PhysicsMaterial.Default, trigger);
        return target.With(collider);
    }
}
