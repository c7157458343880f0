namespace SportsGame.CarRace;

/// <summary>A racing car. A driver works its pedal and its wheel; the tyres and the ground do the rest.</summary>
internal sealed class Car : Component
{
    Body2D body = null!;

    /// <summary>While the car swings round to run along a wall it has hit: the way along it, and the turn still to go.</summary>
    Vector2 glanceWay;
    float glanceLeft;

    public required Contestant Driver { get; init; }

    public required Livery Livery { get; init; }

    /// <summary>1 is full throttle; -1 brakes, and then reverses.</summary>
    public float Pedal { get; set; }

    /// <summary>1 is full lock to the left.</summary>
    public float Steering { get; set; }

    /// <summary>Holds the car on the grid, and stops it after the race.</summary>
    public bool Handbrake { get; set; } = true;

    /// <summary>Where the wheel has got to on its way to <see cref="Steering"/>.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far along the course the car is.</summary>
    public float Distance { get; set; }

    /// <summary>How far it is to the left of the middle of the road.</summary>
    public float Offset { get; private set; }

    public Vector2 Position => body.Position;

    public Vector2 Velocity => body.Velocity;

    public float Heading => Transform.Right.XY.Heading;

    /// <summary>Forwards; negative in reverse.</summary>
    public float Speed => Vector2.Dot(Velocity, Transform.Right.XY);

    public bool IsOnGrass => MathF.Abs(Offset) > Circuit.KerbEdge;

    public bool IsSkidding { get; private set; }

    /// <summary>Tells the point and the speed of an impact.</summary>
    public event Action<Vector2, float>? Bumped;

    public void SteerFor(Vector2 point) =>
        Steering = Maths.Clamp(Maths.DeltaAngle(Heading, (point - Position).Heading) / Handling.FullLockAngle, -1, 1);

    protected override void OnCreate() => body = Owner.Require<Body2D>();

    protected override void OnStep()
    {
        (Distance, Offset) = Circuit.Locate(Position, Distance);
        Wheel = Maths.MoveTowards(Wheel, Steering, Handling.WheelSpeed * Time.Step);
        if (glanceLeft != 0)
        {
            SwingAlongWall();
            return;
        }

        float speed = NextSpeed(Speed);
        float slide = Vector2.Dot(Velocity, Transform.Up.XY);
        float gripped = slide * (1 - (IsOnGrass ? Handling.GrassGrip : Handling.RoadGrip) * Time.Step);
        if (speed > Handling.NimbleSpeed) speed += Handling.Carry * (slide * slide - gripped * gripped) / (2 * speed);
        body.Velocity = Transform.Right.XY * speed + Transform.Up.XY * gripped;
        body.Spin = Wheel * TurnRate(speed);

        bool braking = (Handbrake || Pedal < 0) && speed > Handling.NimbleSpeed;
        bool wheelspin = !Handbrake && Pedal > 0.5f && speed is > 0 and < Handling.ReverseSpeed;
        IsSkidding = braking || wheelspin || MathF.Abs(gripped) > Handling.SkidSpeed;
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        float impact = contact.ImpactSpeed;
        if (impact < Handling.LeastBump) return;

        if (contact.Other.Owner.Get<Car>() is null) GlanceOff(contact);
        else body.Velocity *= 1 - MathF.Min(impact * Handling.BumpCost, Handling.WorstBump);
        Bumped?.Invoke(contact.Point, impact);
    }

    // A tyre wall gives a little: the car keeps going along it, slower the more squarely it hit, and swings round
    // to follow it rather than grinding its nose into it.
    void GlanceOff(Contact2D contact)
    {
        var before = -contact.RelativeVelocity;
        var along = before - contact.Normal * Vector2.Dot(before, contact.Normal);
        if (along.Length() < Handling.LeastBump) return;

        float squareness = contact.ImpactSpeed / before.Length();
        glanceWay = Vector2.Normalize(along);
        body.Velocity = glanceWay * before.Length() * (1 - Handling.WallCost * squareness);
        var nose = Vector2.Dot(Transform.Right.XY, glanceWay) >= 0 ? glanceWay : -glanceWay;
        glanceLeft = Maths.DeltaAngle(Heading, nose.Heading);
    }

    void SwingAlongWall()
    {
        float turn = Maths.MoveTowards(0, glanceLeft, Handling.GlanceTurn * Time.Step);
        glanceLeft -= turn;
        if (MathF.Abs(glanceLeft) < 0.01f) glanceLeft = 0;
        body.Velocity = glanceWay * Vector2.Dot(body.Velocity, glanceWay);
        body.Spin = turn / Time.Step;
        IsSkidding = true;
    }

    float NextSpeed(float speed)
    {
        if (Handbrake) return Maths.MoveTowards(speed, 0, Handling.Braking * Time.Step);
        if (Pedal < 0) return Maths.MoveTowards(speed, -Handling.ReverseSpeed, Handling.Braking * Time.Step);
        if (IsOnGrass && speed > Handling.GrassSpeed)
            return Maths.Lerp(speed, Handling.GrassSpeed, Handling.GrassDrag * Time.Step);

        float wanted = Pedal * Handling.TopSpeed;
        return Pedal > 0 && speed < wanted
            ? Maths.Lerp(speed, wanted, Handling.Pickup * Time.Step)
            : Maths.MoveTowards(speed, wanted, Handling.Rolling * Time.Step);
    }

    float TurnRate(float speed)
    {
        float haste = Maths.InverseLerp(Handling.NimbleSpeed, Handling.TopSpeed, speed);
        if (haste > 0) return Maths.Lerp(Handling.SlowTurn, Handling.FastTurn, haste);

        float standing = Pedal == 0 || Handbrake ? 0 : Handling.StandingTurn;
        float rate = Maths.Lerp(standing, Handling.SlowTurn, MathF.Abs(speed) / Handling.NimbleSpeed);
        return speed < 0 && Pedal <= 0 ? -rate : rate;
    }
}
