namespace SportsGame.Pool;

/// <summary>Swings its object about the vertical after the held pointer, for a cue that is aimed by its butt.</summary>
internal sealed class RotationObject : Component
{
    public required Camera cam;
    public float rotationSpeed = 8;

    Vector3 MouseStartPoint;
    Quaternion StickStart = Quaternion.Identity;
    bool down = true;

    /// <summary>Turns after whatever the pointer is over, instead of a point at the object's own height.</summary>
    public void MouseDrag()
    {
        if (Casts.Pointer(cam, out var hit) && Vector3.Distance(MouseStartPoint, hit.Point) >= 0.5f) TurnAfter(hit.Point);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed) (down, MouseStartPoint, StickStart) = (true, Input.Pointer.WithZ(0), Transform.Rotation);
        if (Input.PointerReleased) down = false;
        if (!Input.PointerHeld) return;

        var point = cam.ScreenToWorld(Input.Pointer, cam.Transform.Position.Y - Transform.Position.Y);
        if (Vector3.Distance(MouseStartPoint, point) < 1) return;
        if (down) (down, Transform.Rotation) = (false, StickStart);
        TurnAfter(point);
    }

    void TurnAfter(Vector3 point)
    {
        var target = Quaternion.Euler(0, -(Transform.Position - point).XZ.Heading, 0);
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, target, rotationSpeed * Time.Delta);
    }
}
