namespace SportsGame.Engine;

/// <summary>A view of the scene along the owner's z axis.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The tag of the camera that <see cref="Main"/> finds.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The running cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The first running camera tagged <see cref="MainTag"/>, or failing that the first running one.</summary>
    public static Camera? Main =>
        Running.Find(static camera => camera.Owner.Tag == MainTag) ?? (Running.Count > 0 ? Running[0] : null);

    /// <summary>Without perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Slides the view sideways and up without turning it, in halves of its size. Its canvases do not follow.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Nothing nearer is drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Nothing farther is drawn.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>What the view is cleared to; null draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The layers that it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The part of the screen that it fills, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of greater depth are drawn later.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this)) Enlist();
        }
    }

    /// <summary>The part of the screen that it fills, in logical pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    static List<Camera> Running => Runtime.System<CameraList>().Running;

    /// <summary>Half the width and height of the view at a distance ahead, in world units.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    /// <summary>Where a world point appears, in logical pixels; z is its distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        if (seen.Z == 0 && !Orthographic) return Vector3.Zero;
        return new(PixelRect.Centre + (seen.XY / HalfSizeAt(seen.Z) - Shift) * PixelRect.Size / 2, seen.Z);
    }

    /// <summary>The world point that appears at a pixel and lies that far ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var across = ((pixel - PixelRect.Centre) / (PixelRect.Size / 2) + Shift) * HalfSizeAt(distance);
        return Transform.Position + Transform.Rotation * across.WithZ(distance);
    }

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, Near);
        return new(start, ScreenToWorld(pixel, Near + 100) - start);
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Running.Remove(this);

    void Enlist() => Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    sealed class CameraList : EngineSystem
    {
        public List<Camera> Running { get; } = [];
    }
}
