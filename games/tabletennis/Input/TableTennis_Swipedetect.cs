/*
 * Turns a pointer drag into movement over a plane through the object, square to the camera's view.
 * The drag's start fixes that plane and the grab offset, and later steps reuse both. Listeners get
 * screen coordinates, not court points.
 */
namespace SportsGame.TableTennis;

/// <summary>Lets the pointer drag its object, and a ball with it, at a fixed height. It reports each drag.</summary>
internal sealed class TableTennis_Swipedetect : Component, IDragHandler
{
    public static TableTennis_Swipedetect Inst = null!;

    public SceneObject? ball;

    Vector3 v3Offset;
    (Vector3 Point, Vector3 Normal) plane;
    bool ObjectMouseDown;
    Vector2 _lastPosition;

    /// <summary>Raised with the pointer's position.</summary>
    public event Action<Vector2>? OnSwipeStart, OnSwipeEnd;

    /// <summary>Raised with the pointer's movement.</summary>
    public event Action<Vector2>? OnSwipe;

    public void OnDragBegin(PointerEvent pointer)
    {
        plane = (Transform.Position, Camera.Main!.Transform.Forward);
        // Needs the plane set just above. Grabbed at x 2.3, an object at x 2 keeps an offset of
        // -0.3, so it doesn't jump to the pointer.
        v3Offset = Transform.Position - OnPlane(pointer);
        (ObjectMouseDown, _lastPosition) = (true, pointer.Position);
        OnSwipeStart?.Invoke(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (ObjectMouseDown)
        {
            // The tilted plane would also change the height, so the old Y is put back.
            Transform.Position = (OnPlane(pointer) + v3Offset).With(y: Transform.Position.Y);
            ball?.Transform.Position = Transform.Position;
        }

        OnSwipe?.Invoke(pointer.Position - _lastPosition);
        _lastPosition = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        ObjectMouseDown = false;
        OnSwipeEnd?.Invoke(pointer.Position);
    }

    protected override void OnCreate() => Inst = this;

    /// <summary>
    /// A ray that misses the plane yields the object's position at the drag's start.
    /// </summary>
    Vector3 OnPlane(PointerEvent pointer) =>
        Camera.Main!.ScreenToRay(pointer.Position).HitPlane(plane.Point, plane.Normal) ?? plane.Point;
}
