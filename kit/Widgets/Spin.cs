namespace SportsGame.Kit;

/// <summary>Turns its object clockwise for ever, paused or not.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.Rotate(0, 0, -degreesPerSecond * Time.RealDelta);
}
