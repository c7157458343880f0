using Raylib_cs;
using Color = SportsGame.Engine.Color;

namespace SportsGame.Desktop;

/// <summary>Composes a frame: each camera's models and paintables, the overlays, and the backdrop around them.</summary>
sealed class FrameRenderer : IDisposable
{
    /// <summary>Shows wherever no camera clears.</summary>
    static readonly Color Night = Color.Hex(0x0E1740);

    readonly PictureTextures textures = new();
    readonly BatchShaders shaders = new();
    readonly Batch batch;
    readonly Batch overlayBatch;
    readonly BatchPainter painter;
    readonly BatchPainter overlayPainter;
    readonly ModelPass models;
    readonly Rehearsal rehearsal;
    readonly List<IPaintable> paintables = [];

    public FrameRenderer()
    {
        (batch, overlayBatch, models) = (new Batch(shaders), new Batch(shaders), new ModelPass(textures));
        painter = new BatchPainter(batch, textures, models);
        overlayPainter = new BatchPainter(overlayBatch, textures, models);
        rehearsal = new Rehearsal(batch, models, textures);
    }

    /// <summary>Draws into the back buffer. With <paramref name="exact"/> it waits for sharp rasters of everything.</summary>
    public void Draw(PixelRect window, bool exact = false)
    {
        textures.NextFrame();
        models.NextFrame();
        rehearsal.Step(textures.Frame);
        painter.Exact = overlayPainter.Exact = exact;
        var screen = window.Fit(Screen.Size);

        // The overlays are gathered first and drawn last: one that fills the screen leaves the cameras nothing to do.
        overlayPainter.Begin(null, CameraMatrices.Overlay(Screen.Size), screen, testDepth: false);
        PaintAll(overlayPainter, null);
        DrawCameras(overlayPainter.IsCovered ? [] : Camera.All, window, screen);
        overlayPainter.End();
        if (screen != window)
        {
            painter.Begin(null, CameraMatrices.Overlay(window.Size), window, testDepth: false);
            Backdrop.Paint(painter, window, screen);
            painter.End();
        }
    }

    public static void Clear(PixelRect area, Color? color)
    {
        Gpu.Scissor(area);
        Gpu.Clear(color);
    }

    /// <summary>Draws the frame afresh and returns a part of the window as a picture; null if the part is empty.</summary>
    public unsafe Picture? Capture(PixelRect window, PixelRect part)
    {
        part = part.Intersect(window);
        if (part.IsEmpty)
            return null;

        Draw(window, exact: true);
        var rgba = new byte[part.Width * part.Height * 4];
        var all = Gpu.ReadPixels(window.Width, window.Height);
        var top = window.Height - part.Y - part.Height;
        var rowBytes = part.Width * 4;
        for (var row = 0; row < part.Height; row++)
            new Span<byte>(all + ((top + row) * window.Width + part.X) * 4, rowBytes).CopyTo(rgba.AsSpan(row * rowBytes));
        Raylib.MemFree(all);
        return Picture.FromPixels("Screenshot", part.Width, part.Height, rgba);
    }

    public void Dispose()
    {
        models.Dispose();
        textures.Dispose();
        batch.Dispose();
        overlayBatch.Dispose();
        shaders.Dispose();
    }

    /// <summary>A camera that clears the whole screen, such as an intro's, leaves nothing of those before it.</summary>
    static int FirstUncovered(IReadOnlyList<Camera> cameras)
    {
        for (var i = cameras.Count - 1; i > 0; i--)
        {
            if (cameras[i].Viewport == Rect.Unit && cameras[i].Background is not null)
                return i;
        }

        return 0;
    }

    void DrawCameras(IReadOnlyList<Camera> cameras, PixelRect window, PixelRect screen)
    {
        // Clearing all of the window is far cheaper than clearing a part, so it is done for the first camera too.
        var first = FirstUncovered(cameras);
        var firstFills = cameras.Count > 0 && cameras[first].Viewport == Rect.Unit;
        Clear(window, (firstFills ? cameras[first].Background : null) ?? Night);
        for (var i = first; i < cameras.Count; i++)
            DrawCamera(cameras[i], screen, isClear: i == first && firstFills);
    }

    void DrawCamera(Camera camera, PixelRect screen, bool isClear)
    {
        var area = screen.Part(camera.Viewport.Min, camera.Viewport.Max);
        if (area.IsEmpty)
            return;

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Gpu.Scissor(area);
        if (!isClear)
            Gpu.Clear(camera.Background);

        var matrix = CameraMatrices.ViewProjection(camera);
        var view = new CameraView(camera, matrix, camera.Transform.DrawPosition, area.X, area.Y, area.Width, area.Height);
        painter.Begin(camera, matrix, area, testDepth: models.Draw(view));
        PaintAll(painter, camera);
        painter.End();
    }

    void PaintAll(BatchPainter with, Camera? camera)
    {
        PaintList.Collect(camera, paintables);
        foreach (var paintable in paintables)
            with.Paint(paintable);
        paintables.Clear();
    }
}
