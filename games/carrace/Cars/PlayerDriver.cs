namespace SportsGame.CarRace;

/// <summary>Drives by the arrow keys or WASD, or towards the pointer while it is held.</summary>
internal sealed class PlayerDriver(Car car, Camera camera) : Component
{
    protected override void OnFrame()
    {
        if (Input.PointerHeld && !Ui.IsPointerOver)
        {
            car.Pedal = 1;
            car.SteerFor(camera.ScreenToWorld(Input.Pointer).XY);
            return;
        }

        bool brake = Input.Held(Key.Down) || Input.Held(Key.S);
        bool throttle = Input.Held(Key.Up) || Input.Held(Key.W);
        car.Pedal = brake ? -1 : throttle ? 1 : 0;
        car.Steering = -Input.Horizontal;
    }
}
