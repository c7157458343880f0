namespace SportsGame.Engine;

/// <summary>
/// A shape in the x-y plane, in its object's local units. It belongs to the nearest body on or above its object, and is a fixed
/// part of the world if there is none. At scale 0 it meets nothing.
/// </summary>
public abstract partial class Collider2D : Component
{
    private protected Collider2D()
    {
    }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => field = Reshaped(field, value); }

    /// <summary>The shape's offset from the object's origin.</summary>
    public Vector2 Centre { get; set => field = Reshaped(field, value); }

    /// <summary>How it bounces and grips.</summary>
    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The body that it is part of, if any.</summary>
    public Body2D? Body => Owner.GetInParents<Body2D>();

    /// <summary>Its object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Its object's name.</summary>
    public string Name => Owner.Name;

    protected override void OnEnable() => Runtime.System<World2D>().Add(this);

    protected override void OnDisable() => Runtime.System<World2D>().Touches.Break(this);

    private protected T Reshaped<T>(T old, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(old, value);
        return value;
    }
}
