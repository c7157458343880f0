namespace SportsGame.Engine;

/// <summary>
/// The root of a tree of elements, painted parents first and siblings in order. Disabling it hides the tree and leaves
/// its objects running.
/// </summary>
public sealed class Canvas : Widget, IPaintable
{
    /// <summary>At this <see cref="ShortSide"/> a canvas unit is a logical pixel.</summary>
    public const float StandardShortSide = 1080;

    (Vector3 Position, Quaternion Rotation, float Scale, Vector2 Size) fitted;

    /// <summary>The camera whose view the canvas fills, so that elements have world positions; null for an overlay.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Stands in the world at its own pose and size, as a scoreboard does, and does not follow the screen.</summary>
    public bool InWorld { get; init; }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>The screen's shorter side in canvas units. The longer side follows from the screen's shape.</summary>
    public float ShortSide { get; set; } = StandardShortSide;

    /// <summary>Higher orders lie over lower ones. Overlays lie over everything that a camera sees.</summary>
    public int Order { get; set; }

    public bool IsOverlay => Camera is null && !InWorld;

    /// <summary>The camera through which the pointer meets the canvas.</summary>
    internal Camera? Viewer => InWorld ? Camera ?? Camera.Main : Camera;

    internal bool IsSeen => Element.IsShown && (IsOverlay || Viewer is { IsRunning: true });

    /// <summary>Fits the canvas to the screen and its camera at once; it does so by itself every frame.</summary>
    public void Fit()
    {
        if (InWorld || Camera is { Owner.IsAlive: false })
            return;
        var screen = Camera?.PixelRect.Size ?? Screen.Size;
        var size = screen * ShortSide / MathF.Min(screen.X, screen.Y);
        var (position, rotation, height) = Camera is { Transform: var eye }
            ? (eye.Position + eye.Forward * Distance, eye.Rotation, 2 * Camera.HalfSizeAt(Distance).Y)
            : ((screen / 2).WithZ(0), Quaternion.Identity, screen.Y);
        var scale = height / size.Y;
        if ((position, rotation, scale, size) == fitted)
            return;

        // Whoever hid the canvas by its scale still wants it hidden when the camera moves.
        if (scale != fitted.Scale)
            Transform.WorldScale = new Vector3(scale);
        fitted = (position, rotation, scale, size);
        (Transform.Position, Transform.Rotation, Element.Size) = (position, rotation, size);
    }

    void IPaintable.Paint(Painter painter)
    {
        if (Element.IsShown)
            Paint(Owner, painter, 1);
    }

    internal static Ray RayThrough(Camera? camera, Vector2 screen) =>
        camera?.ScreenToRay(screen) ?? new Ray(new Vector3(screen, -1), Vector3.UnitZ);

    /// <summary>Whether a walk over a canvas goes into this child. An inner canvas is walked on its own.</summary>
    internal static bool Enters(SceneObject child) => Element.Shows(child) && child.Get<Canvas>() is null;

    protected override void OnEnable()
    {
        Fit();
        UiSystem.Current.Canvases.Add(this);
        PaintList.Add(this);
    }

    protected override void OnDisable()
    {
        UiSystem.Current.Canvases.Remove(this);
        PaintList.Remove(this);
    }

    void Paint(SceneObject item, Painter painter, float opacity)
    {
        var element = item.Get<Element>();
        if (element is not null)
        {
            opacity *= element.Opacity;
            painter.Matrix = IsOverlay ? item.Transform.DrawMatrix with { M43 = 0 } : item.Transform.DrawMatrix;
            painter.Tint = new Color(1, 1, 1, opacity);
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is Graphic { Enabled: true } graphic)
                    graphic.Paint(painter, element.Rect);
            }
        }

        var clips = element is { Clips: true };
        if (clips)
            painter.PushClip(element!.Rect);
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (Enters(item.Children[i]))
                Paint(item.Children[i], painter, opacity);
        }
        if (clips)
            painter.PopClip();
    }
}
