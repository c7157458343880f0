namespace SportsGame.Archery;

/// <summary>Lets the bow sway a little with the pointer.</summary>
internal sealed class BowRotation : Component
{
    const float rotSpeed = 0.5f, AxisPerPixel = 0.1f;

    protected override void OnFrame()
    {
        var turn = Input.PointerDelta * (AxisPerPixel * rotSpeed * Maths.ToRadians);

        // Every drag ends somewhere else, so the sway would add up from arrow to arrow.
        if (Input.PointerHeld) Transform.Rotate(turn.Y, -turn.X, 0);
        else Transform.LocalRotation = Quaternion.Identity;
    }
}
