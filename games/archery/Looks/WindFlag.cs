/*
 * Turns a pennant towards the angle of the controller's current WindShift, at a limited speed, and
 * flutters it faster the stronger the shift.
 */
namespace SportsGame.Archery;

/// <summary>A pennant that streams with the wind, and hangs when there is none.</summary>
internal sealed class WindFlag(float phase) : Component
{
    const float Hanging = -62, TurnSpeed = 240;

    float heading = Hanging;

    protected override void OnFrame()
    {
        var shift = Archery_GameController.Inst.WindShift;
        // A shift of (0, 0.4) gives 65 degrees and (0, -0.4) gives -65, so a vertical wind never
        // stands the pennant fully upright.
        float wanted = shift == Vector2.Zero ? Hanging : shift.X == 0 ? 65 * MathF.Sign(shift.Y) : shift.Heading;
        // DeltaAngle makes the turn go the shorter way round.
        heading = Maths.MoveTowards(heading, heading + Maths.DeltaAngle(heading, wanted), TurnSpeed * Time.Delta);

        float flutter = MathF.Sin(Time.Game * (3 + 9 * shift.Length()) + phase);
        Transform.LocalEulerAngles = new(0, 16 * flutter, heading + 4 * flutter);
    }
}
