namespace SportsGame.FreeKick;

/// <summary>The part of the screen that takes swipes, and hands them to the ball.</summary>
internal sealed class KickSurface : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => BallMovement.inst.DragStart();

    public void OnDrag(PointerEvent pointer) => BallMovement.inst.OnbeginDrag();

    public void OnPointerUp(PointerEvent pointer) => BallMovement.inst.DragEnd();
}
