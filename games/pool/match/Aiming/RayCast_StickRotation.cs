namespace SportsGame.Pool;

/// <summary>Remembers where on the table the pointer last went down.</summary>
internal sealed class RayCast_StickRotation : Component
{
    public static RayCast_StickRotation Inst = null!;

    public Vector3 TouchDown;

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        if (Input.PointerPressed && Camera.Main is { } camera && Casts.Pointer(camera, out var hit))
            TouchDown = hit.Point.With(y: 0);
    }
}
