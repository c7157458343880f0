using Raylib_cs;
using Color = SportsGame.Engine.Color;

namespace SportsGame.Desktop;

/// <summary>The app's one window. <see cref="Run"/> plays in real time; a test driver calls <see cref="Draw"/> itself.</summary>
public sealed partial class DesktopWindow : IDisposable
{
    const float MonitorShare = 0.8f;
    const int LeastWidth = 480;
    const int LeastHeight = 270;

    readonly FrameRenderer renderer = new();
    readonly WindowInput? input;

    DesktopWindow(WindowOptions options) => input = options.RealInput ? new WindowInput() : null;

    static PixelRect Area => new(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opens the window on the calling thread, which must make every later call.</summary>
    /// <exception cref="WindowException">There is no display, or it cannot do OpenGL.</exception>
    public static DesktopWindow Open(WindowOptions options)
    {
        WarmUp.Start();
        ImageFiles.Install();
        if (OperatingSystem.IsLinux())
        {
            X11.RequireDisplay();
            NativeHeap.KeepFreedMemory();
        }

        LibraryLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (options.Multisampling ? ConfigFlags.Msaa4xHint : 0) | (options.VSync ? ConfigFlags.VSyncHint : 0));
        var (width, height) = options.Size ?? (1280, 720);
        Raylib.InitWindow(width, height, options.Title);
        if (!Raylib.IsWindowReady())
            throw new WindowException(LibraryLog.NoWindow);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        if (options.Size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new DesktopWindow(options);
    }

    /// <summary>Gives a run its screenshots and its clipboard. <see cref="Run"/> does this itself.</summary>
    public void Attach(Runtime runtime)
    {
        runtime.Devices.CopyText = Raylib.SetClipboardText;
        runtime.Devices.PasteText = Raylib.GetClipboardText_;
        Screenshot.Source = part =>
            renderer.Capture(Area, Area.Fit(Screen.Size).Part(part.Min / Screen.Size, part.Max / Screen.Size));
    }

    /// <summary>Draws the current run and presents it. Pass it to <see cref="Runtime.Tick"/>, or call it between ticks.</summary>
    public void Draw()
    {
        Render();
        Poll();
    }

    /// <summary>Only clears and presents: what a frame costs before anything is drawn.</summary>
    public void PresentEmpty()
    {
        FrameRenderer.Clear(Area, Color.Black);
        Present();
        Poll();
    }

    /// <summary>The whole window as things stand now, backdrop included.</summary>
    public Picture Capture() => renderer.Capture(Area, Area) ?? throw new InvalidOperationException("The window has no size.");

    public void Dispose()
    {
        input?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    void Render()
    {
        if (Area.IsEmpty)
            return;
        renderer.Draw(Area);
        Present();
    }

    void Poll()
    {
        Raylib.PollInputEvents();
        input?.Feed(Runtime.Current.Devices, Area);
    }

    static void Present()
    {
        Rlgl.DisableScissorTest();
        Raylib.SwapScreenBuffer();
    }

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var unit = (int)Math.Min(room.Y * MonitorShare / 9, room.X / 16);
        if (unit * 16 < LeastWidth)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(16, 9) * unit) / 2;
        Raylib.SetWindowSize(16 * unit, 9 * unit);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
