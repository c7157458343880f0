namespace SportsGame.Engine;

/// <summary>
/// A solid or a trigger volume that follows its transform, scale included. It is part of the nearest body on its own
/// object or above it; with none it is scenery, which its transform may still move.
/// </summary>
public abstract partial class Collider3D : Component
{
    List<Collider3D>? ignored;

    /// <summary>The shape's middle, in the object's local space.</summary>
    public Vector3 Centre { get; set => Resize(ref field, value); }

    /// <summary>How it bounces and grips.</summary>
    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>A trigger stops nothing, and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Carrier?.Reweigh();
            if (IsRunning)
                Id = World3D.Current.NextId();
        }
    }

    /// <summary>When false, rays, sweeps, overlaps and the pointer pass through it.</summary>
    public bool SeenByQueries { get; set; } = true;

    /// <summary>The body that it is part of, if any.</summary>
    public Body3D? Body => Owner.GetInParents<Body3D>();

    /// <summary>A box along the world's axes that holds it; a mere point while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            World3D.Current.Sync();
            var half = IsRunning && !IsVoid ? Shape.WorldHalfSize : Vector3.Zero;
            return new Bounds(Transform.ToWorld(Centre) - half, Transform.ToWorld(Centre) + half);
        }
    }

    protected sealed override void OnEnable()
    {
        Id = World3D.Current.Add(this);
        stale = true;
    }

    protected sealed override void OnDisable()
    {
        World3D.Current.Remove(this);
        Id = 0;
        Attach(null);
    }

    /// <summary>Gives the shape its size at a world scale.</summary>
    private protected abstract void Fit(ConvexShape shape, Vector3 scale);

    /// <summary>The scale of a radius about the y axis.</summary>
    private protected static float Across(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));

    private protected void Resize<T>(ref T dimension, T value) where T : IEquatable<T>
    {
        if (dimension.Equals(value))
            return;
        dimension = value;
        resized = stale = true;
    }

    internal bool Ignores(Collider3D other) => ignored?.Contains(other) == true;

    internal void Ignore(Collider3D other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(static collider => !collider.IsAlive);
        ignored.Remove(other);
        if (ignore)
            ignored.Add(other);
    }
}
