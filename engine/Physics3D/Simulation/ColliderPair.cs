namespace SportsGame.Engine;

/// <summary>Two colliders near enough to meet in this step, and what has passed between them.</summary>
internal sealed class ColliderPair
{
    /// <summary>The way within which a ball must cut into a box for the touch to be more than a graze.</summary>
    const float GrazeReach = 4;

    Separation separation;
    int measuredA, measuredB;

    public Collider3D A = null!, B = null!;
    public long Key;

    /// <summary>Still near, and allowed to meet, in this step.</summary>
    public bool IsNear;

    /// <summary>Steps for which the two have been reported as touching.</summary>
    public int StepsTouching;

    /// <summary>Whether they have met in this step, pushed each other, or been knocked together out of rest.</summary>
    public bool Met, Pushed, Knocked;

    /// <summary>When in the step they met, and as the how-manieth pair.</summary>
    public (float Time, int Turn) Order;

    /// <summary>The meeting as <see cref="A"/> saw it.</summary>
    public Contact3D Contact;

    /// <summary>Whether <see cref="A"/> was the one that ran into the other.</summary>
    public bool AStruck;

    /// <summary>The impulses of the last step, from which the solver starts.</summary>
    public readonly (Vector3 Point, float Impulse, Vector3 Rub)[] Held = new (Vector3, float, Vector3)[Footprint.MostPoints];
    public int HeldCount;

    public bool IsTrigger { get; private set; }

    /// <summary>False once either collider has been switched off, even if it has come back since.</summary>
    public bool IsCurrent => Key == KeyOf(A, B);

    public bool HasSphere => A.Shape.Kind == ShapeKind.Sphere || B.Shape.Kind == ShapeKind.Sphere;
    public bool CanPush => IsNear && !IsTrigger && (A.IsDynamic || B.IsDynamic);
    public Vector3 Velocity => A.State.Velocity - B.State.Velocity;
    public float Bounce => A.Material.BounceWith(B.Material);
    public float Friction => A.Material.FrictionWith(B.Material);

    /// <summary>
    /// The gap from which the solver takes over. Spheres are brought all the way, so that their angles are exact.
    /// </summary>
    public float Margin => HasSphere
        ? Tolerances.Skin
        : MathF.Max(Tolerances.Release, Tolerances.ApproachShare * MathF.Min(A.MovingThickness, B.MovingThickness));

    public ref readonly Separation Separation
    {
        get
        {
            if (measuredA != A.Placement || measuredB != B.Placement)
                (separation, measuredA, measuredB) = (Engine.Separation.Of(A.Shape, B.Shape), A.Placement, B.Placement);
            return ref separation;
        }
    }

    public static long KeyOf(Collider3D a, Collider3D b) => (long)a.Id << 32 | (uint)b.Id;

    public void Open(Collider3D a, Collider3D b)
    {
        (A, B, Key, IsTrigger) = (a, b, KeyOf(a, b), a.IsTrigger || b.IsTrigger);
        measuredA = a.Placement - 1;
        StepsTouching = HeldCount = 0;
        Met = Pushed = Knocked = false;
    }

    /// <summary>How fast the two close at a point.</summary>
    public float Approach(in Separation at) =>
        Vector3.Dot(B.State.VelocityAt(at.Point) - A.State.VelocityAt(at.Point), at.Normal);

    /// <summary>When, within the limit, their straight paths bring them to the given gap.</summary>
    public bool Reaches(float gap, float limit, out float time) =>
        Separation.Sweep(A.Shape, B.Shape, Velocity, limit, gap, out time, out _);

    /// <summary>Whether a ball is only brushing the edge of a box, as at the seam between two floors.</summary>
    /// <param name="falling">The velocities hold gravity that the ball's own floor has yet to take out.</param>
    public bool IsGrazing(bool falling)
    {
        if (StepsTouching > 0 || !HasSphere || (A.Shape.Kind != ShapeKind.Box && B.Shape.Kind != ShapeKind.Box))
            return false;
        var path = falling ? Velocity - A.State.Fall + B.State.Fall : Velocity;
        return Vector3.Dot(path, Separation.Normal) < -Tolerances.LeastRebound * path.Length()
            && !Separation.Sweep(A.Shape, B.Shape, Vector3.Normalize(path), GrazeReach, -Tolerances.Graze, out _, out _);
    }

    /// <summary>Notes the first meeting of the step, before anything is done about it.</summary>
    public void Meet(float time, ref int turn)
    {
        if (Met)
            return;
        Met = true;
        Order = (time, turn++);
        Contact = new Contact3D(A, B, Separation.Point, Separation.Normal, -Velocity);
        if (StepsTouching == 0 || Knocked)
            AStruck = Vector3.Dot(A.State.Velocity + B.State.Velocity, Separation.Normal) < 0;
    }
}
