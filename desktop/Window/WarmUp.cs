/*
 * Draws throwaway pictures and compiles code ahead of need, so that the costs of first use fall on
 * other threads. Start queues two pool tasks, one for an SVG and one for text, and Compile starts
 * one thread that precompiles assemblies and then draws a second SVG. Both end in Draw, which
 * discards its result. The two can be called in either order, and each does its work once per
 * process.
 */
using System.Reflection;

namespace SportsGame.Desktop;

/// <summary>The first SVG and the first text are slow, so workers draw them while the window opens.</summary>
public static class WarmUp
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">
          <defs>
            <linearGradient id="l" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#123"/></linearGradient>
            <radialGradient id="r"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1"/></radialGradient>
            <clipPath id="c"><circle cx="16" cy="16" r="14"/></clipPath>
            <path id="p" d="M2 2h9q4 4 0 8c1 2 3 4 5 6a4 4 0 0 1-8 0z"/>
          </defs>
          <g clip-path="url(#c)" transform="rotate(5)" stroke="#000" stroke-width="2" stroke-linejoin="round" opacity=".9">
            <rect width="30" height="30" rx="4" fill="url(#l)"/><ellipse rx="9" ry="4" fill="url(#r)"/><use href="#p"/>
          </g>
        </svg>
        """;

    const string Lettering = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">
          <defs>
            <filter id="b"><feGaussianBlur stdDeviation="2"/></filter>
            <pattern id="p" width="4" height="4" patternUnits="userSpaceOnUse"><polygon points="0,0 4,0 0,4"/></pattern>
          </defs>
          <rect width="30" height="30" fill="url(#p)" filter="url(#b)"/><line x2="9" stroke="#000" stroke-dasharray="2 1"/>
          <text y="9" font-size="9" font-weight="700" text-anchor="middle" stroke="#fff" transform="skewX(-11)">Go 8</text>
          <text y="19" font-size="9" font-weight="600" letter-spacing="2">Go 8</text>
        </svg>
        """;

    static int started;
    static int compiling;

    /// <summary>Opening the window does this; calling it earlier gains more.</summary>
    public static void Start()
    {
        // Exchange returns the old value, so of several callers, even at the same moment, just the
        // first reads 0 and goes on.
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;

        Task.Run(static () => Draw(new PictureArtwork(Picture.FromSvg("Sample", Sample))));
        Task.Run(static () => Draw(new TextArtwork("Sample", default, new TextStyle { Outline = 2, Shadow = Vector2.One })));
    }

    /// <summary>Behind the start screen, compiles these assemblies and the engine, and tries the rarer parts of SVG.</summary>
    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        if (Interlocked.Exchange(ref compiling, 1) == 1)
            return;

        // The sequence is enumerated here, on the caller's thread, so the worker never touches the
        // caller's collection. Assemblies passed in a later call are ignored, because the flag is
        // already set.
        Assembly[] all = [typeof(Runtime).Assembly, typeof(WarmUp).Assembly, .. assemblies];
        // A background thread does not keep the process alive if the player quits before the work
        // is done.
        new Thread(Work) { IsBackground = true, Name = "WarmUp" }.Start();

        void Work()
        {
            Array.ForEach(all, Precompiler.Compile);
            Draw(new PictureArtwork(Picture.FromSvg("Lettering", Lettering)));
        }
    }

    /// <summary>
    /// Takes ownership of the artwork and disposes both it and the raster.
    /// </summary>
    static void Draw(Artwork artwork)
    {
        using (artwork)
            artwork.Rasterise(artwork.Size).Dispose();
    }
}
