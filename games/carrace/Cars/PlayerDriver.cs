namespace SportsGame.CarRace;

/// <summary>Drives by the arrow keys or WASD, or towards the pointer while it is held.</summary>
internal sealed class PlayerDriver(Car car, Camera camera) : Component
{
    /// <summary>The share of full lock that a key gives at once, so that a tap is a small correction.</summary>
    public const float FirstLock = 0.12f;

    /// <summary>How much lock a held key adds in a second, so that a hold turns a bend.</summary>
    public const float LockPerSecond = 1.25f;

    /// <summary>How much lock goes in a second once the key is let go, so that taps in a bend add up.</summary>
    public const float ReturnPerSecond = 3;

    int side;
    float lockIn;

    protected override void OnFrame()
    {
        if (Input.PointerHeld && !Ui.IsPointerOver)
        {
            lockIn = 0;
            car.Pedal = 1;
            car.SteerFor(camera.ScreenToWorld(Input.Pointer).XY);
            return;
        }

        bool brake = Input.Held(Key.Down) || Input.Held(Key.S);
        bool throttle = Input.Held(Key.Up) || Input.Held(Key.W);
        car.Pedal = brake ? -1 : throttle ? 1 : 0;
        car.Steering = side * NextLock(-(int)Input.Horizontal);
    }

    // The keys ease the wheel in: it starts with a little lock and gains more while the key stays down.
    float NextLock(int wanted)
    {
        if (wanted == 0) return lockIn = Maths.MoveTowards(lockIn, 0, ReturnPerSecond * Time.Delta);
        if (wanted != side)
        {
            side = wanted;
            return lockIn = FirstLock;
        }

        return lockIn = MathF.Min(1, MathF.Max(lockIn, FirstLock) + LockPerSecond * Time.Delta);
    }
}
