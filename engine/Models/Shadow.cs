namespace SportsGame.Engine;

/// <summary>
/// Gives every solid model on and below its object a soft shadow, each in the shape of the capsule that fits it.
/// Together the limbs of a figure make its silhouette.
/// </summary>
public sealed class Shadow : Component
{
    /// <summary>At this many of its own radii above the ground, a thing's shadow is halfway to its faintest.</summary>
    const float FadeHeight = 25;

    const float Faintest = 0.55f;
    const float BlurOnTheGround = 0.4f;
    const float BlurHighUp = 0.9f;

    /// <summary>From 0, straight down, which shows where a ball is, to 1, along the sunlight.</summary>
    public float Slant { get; set; }

    /// <summary>Multiplies the width of the shadow; a small ball is easier to follow with more than 1.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>Multiplies the scene's <see cref="Lighting.ShadowStrength"/>.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Adds the blots that it casts now.</summary>
    internal void Cast(List<ShadowBlot> blots) => Cast(Owner, ModelWorld.Current, blots);

    protected override void OnEnable() => ModelWorld.Current.Shadows.Add(this);

    protected override void OnDisable() => ModelWorld.Current.Shadows.Remove(this);

    void Cast(SceneObject part, ModelWorld world, List<ShadowBlot> blots)
    {
        for (int i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Model { Enabled: true, Mesh.TriangleCount: > 0, Material.Blend: Blend.Opaque } model)
                Cast(model.Mesh.Bounds, model.Pose, world, blots);
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Active)
                Cast(part.Children[i], world, blots);
        }
    }

    void Cast(Bounds bounds, Matrix4x4 pose, ModelWorld world, List<ShadowBlot> blots)
    {
        var centre = Vector3.Transform(bounds.Centre, pose);
        var (axis, radius) = FitCapsule(bounds.Size / 2, pose);
        if (radius <= 0 || PlaneBelow(centre, radius, world.Catchers) is not { } plane)
            return;

        var sun = world.Lighting.SunDirection.Normalized;
        var drift = plane.Flatten(plane.Centre + sun) * Slant / Math.Max(0.3f, -Vector3.Dot(sun, plane.Up));
        float height = Math.Max(0, plane.HeightOf(centre) - radius);
        float fade = height / (height + FadeHeight * radius);
        radius *= Spread;
        blots.Add(new ShadowBlot(
            plane,
            Project(centre - axis),
            Project(centre + axis),
            radius,
            radius * float.Lerp(BlurOnTheGround, BlurHighUp, fade),
            world.Lighting.ShadowStrength * Strength * float.Lerp(1, Faintest, fade)));

        Vector2 Project(Vector3 point) => plane.Flatten(point) + drift * Math.Max(0, plane.HeightOf(point));
    }

    /// <summary>Half the straight part of the capsule that lies along a box's longest side, and its radius.</summary>
    static (Vector3 Axis, float Radius) FitCapsule(Vector3 half, Matrix4x4 pose)
    {
        Vector3 x = pose.X.AsVector3() * half.X, y = pose.Y.AsVector3() * half.Y, z = pose.Z.AsVector3() * half.Z;
        var longest = x.LengthSquared() > y.LengthSquared() ? x : y;
        longest = longest.LengthSquared() > z.LengthSquared() ? longest : z;
        float radius = (x.Length() + y.Length() + z.Length() - longest.Length()) / 2;

        // Stopping a little late lets neighbouring limbs join.
        return (longest.Normalized * Math.Min(longest.Length(), (longest.Length() - radius) * 1.2f), radius);
    }

    static ShadowPlane? PlaneBelow(Vector3 point, float radius, List<ShadowCatcher> catchers)
    {
        if (catchers.Count == 0)
            return point.Y > -radius ? ShadowPlane.Ground : null;

        ShadowPlane? nearest = null;
        float least = float.MaxValue;
        foreach (var catcher in catchers)
        {
            var plane = catcher.Plane;
            float height = plane.HeightOf(point);
            if (height > -radius && height < least && plane.Contains(plane.Flatten(point)))
                (nearest, least) = (plane, height);
        }

        return nearest;
    }
}
