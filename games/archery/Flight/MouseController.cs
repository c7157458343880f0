namespace SportsGame.Archery;

/// <summary>Says where on the canvas the range was pressed.</summary>
internal sealed class MouseController : Component
{
    const float Reach = 1000;

    public static MouseController Inst = null!;

    public required Camera Cam;
    public required Canvas ca;

    /// <summary>The last press that met something, from the middle of the canvas.</summary>
    public Vector2 temp;

    public Vector2 Locate(Vector2 press)
    {
        if (Physics3D.Raycast(Cam.ScreenToRay(press), out var hit, Reach))
            temp = (Cam.WorldToScreen(hit.Point).XY / Screen.Size - new Vector2(0.5f)) * ca.Element.Size;
        return temp;
    }

    protected override void OnCreate() => Inst = this;
}
