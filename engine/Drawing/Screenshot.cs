namespace SportsGame.Engine;

/// <summary>Pictures of the logical screen, at the window's resolution.</summary>
public static class Screenshot
{
    /// <summary>What draws the screen into a picture. The window sets it.</summary>
    public static Func<Rect, Picture?>? Source
    {
        get => Runtime.System<State>().Source;
        set => Runtime.System<State>().Source = value;
    }

    /// <summary>The whole screen as things stand now; null without a window. <see cref="Picture.ToPng"/> makes a file.</summary>
    public static Picture? Take() => Take(new Rect(0, 0, Screen.Width, Screen.Height));

    /// <summary>A part of the screen, given in logical pixels.</summary>
    public static Picture? Take(Rect area) => Source?.Invoke(area);

    sealed class State : EngineSystem
    {
        public Func<Rect, Picture?>? Source { get; set; }
    }
}
