namespace SportsGame.Desktop;

/// <summary>The painter that the window uses. This part maps local rectangles to pixels and keeps the clip.</summary>
sealed partial class BatchPainter(Batch batch, PictureTextures textures, ModelPass models) : Painter
{
    /// <summary>Below this many pixels, turning blending off saves less than the extra draw call costs.</summary>
    const float SolidArea = 20_000;

    readonly Stack<PixelRect> outerClips = new();
    Matrix4x4 viewProjection;
    PixelRect viewport;
    PixelRect clip;

    // Worked out by Place for the thing being painted.
    Matrix4x4 toClip;
    Vector2 pixelsPerUnit;
    bool isFlat;
    bool isUpright;

    /// <summary>Waits for sharp rasters instead of stretching near ones, as a screenshot should.</summary>
    public bool Exact { get; set; }

    /// <summary>Whether something opaque has filled the viewport in this pass.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Starts a camera's pass, or with none the overlays'.</summary>
    public void Begin(Camera? camera, in Matrix4x4 worldToClip, PixelRect area, bool testDepth)
    {
        (Camera, viewProjection, viewport) = (camera, worldToClip, area);
        (batch.Viewport, batch.TestsDepth, IsCovered) = (area, testDepth, false);
        Reset();
    }

    /// <summary>A fault in one paintable is logged and leaves the others as they are.</summary>
    public void Paint(IPaintable paintable)
    {
        try
        {
            paintable.Paint(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Reset();
    }

    public void End() => batch.Flush();

    public override void Mesh(MeshSource source)
    {
        batch.Flush();
        models.Paint(source);
    }

    public override void PushClip(Rect rect)
    {
        outerClips.Push(clip);
        toClip = Matrix * viewProjection;
        var (min, max) = Bounds(rect);
        clip = clip.Intersect(viewport.Part(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Vector2.One)));
    }

    public override void PopClip() => clip = outerClips.Pop();

    void Reset()
    {
        (Matrix, Tint, clip) = (Matrix4x4.Identity, Color.White, viewport);
        outerClips.Clear();
    }

    /// <summary>Works out how a rectangle lies on the screen. False if nothing of it would show.</summary>
    bool Place(Rect rect, float alpha)
    {
        if (alpha * Tint.A < 1 / 512f || clip.IsEmpty || !(rect.Width > 0 && rect.Height > 0))
            return false;

        var matrix = Matrix;
        toClip = matrix * viewProjection;
        var (min, max) = Bounds(rect);
        (min, max) = (viewport.Corner + min * viewport.Size, viewport.Corner + max * viewport.Size);
        if (!(max.X > clip.X && max.Y > clip.Y && min.X < clip.X + clip.Width && min.Y < clip.Y + clip.Height))
            return false;

        // Measured as if it faced the eye, so that turning about does not ask for new rasters.
        var depth = Math.Max(Project(rect.Centre.X, rect.Centre.Y).W, 0.05f);
        var focus = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length() * viewport.Height / 2;
        var (right, up) = (new Vector3(matrix.M11, matrix.M12, matrix.M13), new Vector3(matrix.M21, matrix.M22, matrix.M23));
        pixelsPerUnit = new Vector2(right.Length(), up.Length()) * focus / depth;

        var across = new Vector2(toClip.M11, toClip.M12) * viewport.Size / (2 * depth);
        var along = new Vector2(toClip.M21, toClip.M22) * viewport.Size / (2 * depth);
        isFlat = Math.Abs(toClip.M14) * rect.Width + Math.Abs(toClip.M24) * rect.Height < 1e-3f * depth
            && (Camera is null || (across.Length() > pixelsPerUnit.X / 2 && along.Length() > pixelsPerUnit.Y / 2));
        isUpright = isFlat && Math.Abs(across.Y) * rect.Width + Math.Abs(along.X) * rect.Height < 0.05f;
        return pixelsPerUnit.X * rect.Width > 0.05f && pixelsPerUnit.Y * rect.Height > 0.05f;
    }

    /// <summary>An opaque rectangle that fills the viewport spares drawing all that came before it. True if it does.</summary>
    bool Hide(Rect rect)
    {
        var (min, max) = Bounds(rect);
        if (!isUpright || batch.TestsDepth || clip != viewport || viewport.Part(min, max).Intersect(viewport) != viewport)
            return false;

        batch.Discard();
        IsCovered = true;
        return true;
    }

    /// <summary>A rectangle's bounds in shares of the viewport: all if it is partly behind the eye, none if wholly.</summary>
    (Vector2 Min, Vector2 Max) Bounds(Rect rect)
    {
        var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        for (var i = 0; i < 4; i++)
        {
            var corner = Project(rect.X + (i & 1) * rect.Width, rect.Y + (i >> 1) * rect.Height);
            var share = new Vector2(corner.X, corner.Y) / (2 * corner.W) + new Vector2(0.5f);
            (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
            behind += corner.W <= 0 ? 1 : 0;
        }
        return behind == 0 ? (min, max) : (Vector2.Zero, behind == 4 ? Vector2.Zero : Vector2.One);
    }

    /// <summary>Moves a local point of an upright rectangle to the nearest pixel corner.</summary>
    Vector2 Snap(Vector2 point)
    {
        var pixel = ToPixels(point);
        var step = new Vector2(toClip.M11, toClip.M22) / Project(point.X, point.Y).W * viewport.Size / 2;

        // The nudge keeps an edge that lies midway from flickering between two pixels.
        return Math.Abs(step.X * step.Y) > 0 ? point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / step : point;
    }

    Vector2 ToPixels(Vector2 point)
    {
        var projected = Project(point.X, point.Y);
        return (new Vector2(projected.X, projected.Y) / projected.W + Vector2.One) * viewport.Size / 2;
    }

    Vector4 Project(float x, float y) => Vector4.Transform(new Vector2(x, y), toClip);

    BatchVertex Corner(Vector2 point, Vector2 uv, uint color) => new(Vector4.Transform(point, toClip), uv, color);

    bool IsSolid(Rect rect, float alpha) =>
        alpha * Tint.A >= 1 && rect.Width * pixelsPerUnit.X * rect.Height * pixelsPerUnit.Y > SolidArea;

    Vector4 Premultiplied(Color color)
    {
        var (r, g, b, a) = color * Tint;
        var straight = Vector4.Clamp(new Vector4(r, g, b, a), Vector4.Zero, Vector4.One);
        return (straight with { W = 1 }) * straight.W;
    }

    uint Pack(Color color) => Pack(Premultiplied(color));

    static uint Pack(Vector4 color)
    {
        color = color * 255 + new Vector4(0.5f);
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
    }
}
