namespace SportsGame.Engine;

/// <summary>The moving part of a body, in world space. As it is made, it is immovable.</summary>
internal sealed class RigidState
{
    /// <summary>Where the centre of mass is.</summary>
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Velocity;
    public Vector3 Spin;

    /// <summary>By axis; zero along a frozen one.</summary>
    public Vector3 InverseMass;
    public Matrix4x4 InverseInertia;

    /// <summary>What gravity added to the velocity in this step.</summary>
    public Vector3 Fall;

    /// <summary>The impulse of this step's gravity that frozen axes held back.</summary>
    public Vector3 HeldWeight;

    /// <summary>How far from the centre of mass turning moves the surface; zero for a ball.</summary>
    public float Swing;

    public float Mobility => MathF.Max(InverseMass.X, MathF.Max(InverseMass.Y, InverseMass.Z));

    /// <summary>The most speed that turning gives any part of the outline.</summary>
    public float SwingSpeed => Swing == 0 ? 0 : Swing * Spin.Length();

    public Vector3 SpinFrom(Vector3 angularImpulse) => Vector3.TransformNormal(angularImpulse, InverseInertia);

    public Vector3 TurningAt(Vector3 point) => Vector3.Cross(Spin, point - Position);

    public Vector3 VelocityAt(Vector3 point) => Velocity + TurningAt(point);

    public void Advance(float time)
    {
        Position += Velocity * time;
        float rate = Spin.Length();
        if (rate > 1e-6f)
            Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Spin / rate, rate * time) * Rotation);
    }
}
