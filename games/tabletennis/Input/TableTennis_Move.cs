namespace SportsGame.TableTennis;

/// <summary>A test aid: a sideways drag on its collider turns the object.</summary>
internal sealed class TableTennis_Move : Component, IPressHandler
{
    const float DegreesPerAxisUnit = 10;

    public void OnPointerHeld(PointerEvent pointer) => Transform.RotateAround(
        Transform.Position, Vector3.UnitY, pointer.Delta.X * TableTennis_SwipeDetection.AxisPerPixel * DegreesPerAxisUnit);
}
