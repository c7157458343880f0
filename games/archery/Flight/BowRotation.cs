namespace SportsGame.Archery;

/// <summary>Lets the bow sway a little with the pointer, wherever the pointer goes.</summary>
internal sealed class BowRotation : Component, IDragHandler
{
    const float rotSpeed = 0.5f, AxisPerPixel = 0.1f;

    /// <summary>A drag over the bow's own collider turns it once more in that frame.</summary>
    public void OnDrag(PointerEvent pointer) => Turn();

    protected override void OnFrame() => Turn();

    // A fraction of a degree for every pixel that the pointer moves.
    void Turn()
    {
        // Under the pause pop-up the bow stands still, wherever the pointer goes over it.
        if (Time.Scale == 0) return;

        var turn = Input.PointerDelta * (AxisPerPixel * rotSpeed * Maths.ToRadians);
        Transform.Rotate(turn.Y, -turn.X, 0);
    }
}
