namespace SportsGame.CarRace;

/// <summary>How the cars drive, in units, seconds and degrees. All three are the same car.</summary>
internal static class Handling
{
    public const float TopSpeed = 13;
    public const float GrassSpeed = 6;
    public const float ReverseSpeed = 4;

    /// <summary>The share of the missing speed that full throttle makes up in a second.</summary>
    public const float Pickup = 0.85f;

    /// <summary>The share of the excess speed that the grass takes in a second.</summary>
    public const float GrassDrag = 2.4f;

    public const float Braking = 16;
    public const float Rolling = 3.5f;

    /// <summary>The turn at full lock: sharp when slow, wide when flat out, and enough at rest to get off a wall.</summary>
    public const float SlowTurn = 150, FastTurn = 108, StandingTurn = 70;

    /// <summary>The speed at which the car turns best.</summary>
    public const float NimbleSpeed = 5;

    /// <summary>How much of full lock the wheel travels in a second, so that a tap on a key is a small correction.</summary>
    public const float WheelSpeed = 7;

    /// <summary>The share of a sideways slide that the tyres stop in a second.</summary>
    public const float RoadGrip = 6.5f, GrassGrip = 4;

    /// <summary>The share of a stopped slide's energy that becomes forward speed: it forgives sawing at the keys.</summary>
    public const float Carry = 0.65f;

    /// <summary>The sideways speed above which the tyres squeal and mark the road.</summary>
    public const float SkidSpeed = 2.1f;

    /// <summary>A softer touch than this is no bump.</summary>
    public const float LeastBump = 1;

    /// <summary>The share of its speed that a car loses for each unit a second of impact, and the most it can lose.</summary>
    public const float BumpCost = 0.05f, WorstBump = 0.45f;

    /// <summary>The share of its speed that a car loses to a wall that it hits head on; a glancing blow costs less.</summary>
    public const float WallCost = 0.5f;

    /// <summary>How fast a car that has hit a wall swings round to run along it, in degrees a second.</summary>
    public const float GlanceTurn = 420;

    /// <summary>A driver who aims for a point is at full lock when it lies this far off the nose.</summary>
    public const float FullLockAngle = 28;
}
