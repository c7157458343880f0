namespace SportsGame.Engine;

/// <summary>An object's position, rotation and scale. Left-handed, y up, z away, angles in degrees.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 worldScale;
    bool stale = true;
    int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The object that this places.</summary>
    public SceneObject Owner { get; }

    /// <summary>The transform of the owner's parent.</summary>
    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Relative to the parent.</summary>
    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    /// <summary>Relative to the parent.</summary>
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    /// <summary>Relative to the parent.</summary>
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>In the world.</summary>
    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>In the world.</summary>
    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    /// <summary>The product of its own scale and its ancestors', axis by axis.</summary>
    public Vector3 WorldScale
    {
        get => Refreshed().worldScale;
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>The world rotation as angles from 0 to 360, applied about z, then x, then y.</summary>
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The local rotation as angles from 0 to 360.</summary>
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    /// <summary>Its z axis in the world.</summary>
    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Quaternion.LookRotation(value); }

    /// <summary>Its x axis in the world.</summary>
    public Vector3 Right => Rotation * Vector3.UnitX;

    /// <summary>Its y axis in the world.</summary>
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix => Refreshed().matrix;

    /// <summary>Differs from its last reading if the world pose may have changed since.</summary>
    public int Version => Refreshed().version;

    /// <summary>Set by physics: how far, in the world, the drawn pose trails the last step's. Children trail along.</summary>
    public (Vector3 Offset, Quaternion Turn)? DrawLag { get; set; }

    /// <summary>Where the object is drawn. Cameras and shadows that follow a body look smoothest following this.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary><see cref="Matrix"/>, interpolated between physics steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            for (var body = this; body is not null; body = body.Parent)
            {
                if (body.DrawLag is not var (offset, turn)) continue;
                var drawn = Matrix;
                drawn.Translation -= body.Position;
                drawn *= Matrix4x4.CreateFromQuaternion(turn);
                drawn.Translation += body.Position + offset;
                return drawn;
            }

            return Matrix;
        }
    }

    /// <summary>A local point, in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>A world point, in local space. An axis of scale 0 gives 0.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.ToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    /// <summary>Swings about an axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Points the z axis at a world point. A point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.Approximately(Position)) Rotation = Quaternion.LookRotation(point - Position, up);
    }

    internal void Invalidate()
    {
        // A stale transform's descendants are stale already.
        if (stale) return;
        stale = true;
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    Transform Refreshed()
    {
        if (!stale) return this;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (rotation, worldScale) = (localRotation, localScale);
        if (Parent?.Refreshed() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            worldScale *= parent.worldScale;
        }

        stale = false;
        version++;
        return this;
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
