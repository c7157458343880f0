using System.Runtime.InteropServices;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>A part of an artwork between two corners, given as shares from its top left.</summary>
readonly record struct Patch(Vector2 Near, Vector2 Far);

/// <summary>What a bitmap covers. A software renderer pays as much for a clear pixel as for any other.</summary>
/// <param name="Patches">Rectangles that hold everything that shows; null where they would save little.</param>
readonly record struct Coverage(bool IsOpaque, Patch[]? Patches)
{
    const int Cell = 24;

    /// <summary>Filtering reaches this far from a pixel that shows, even in a squeezed picture.</summary>
    const int Margin = 2;

    const int LeastSavedPixels = 6000;

    /// <summary>A patch costs about as much as drawing so many pixels.</summary>
    const int PatchCost = 300;

    /// <param name="size">The pixels that the artwork takes up in the bitmap.</param>
    public static Coverage Of(SKBitmap bitmap, Vector2 size, bool findPatches)
    {
        using var map = bitmap.PeekPixels();
        var isOpaque = map.ComputeIsOpaque();
        if (isOpaque || !findPatches || size.X * size.Y < LeastSavedPixels)
            return new Coverage(isOpaque, null);

        var patches = FindPatches(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, size);
        var saved = size.X * size.Y;
        foreach (var (near, far) in patches)
            saved -= (far.X - near.X) * size.X * (far.Y - near.Y) * size.Y + PatchCost;
        return new Coverage(false, saved >= LeastSavedPixels ? [.. patches] : null);
    }

    /// <summary>Each run of cells that show, joined to an equal run above it.</summary>
    static List<Patch> FindPatches(ReadOnlySpan<uint> pixels, int stride, Vector2 size)
    {
        List<Patch> patches = [];
        for (var y = 0; y < size.Y; y += Cell)
        {
            for (var x = 0; x < size.X; x += Cell)
            {
                var start = x;
                while (x < size.X && Shows(pixels, stride, x, y))
                    x += Cell;
                if (x > start)
                    Add(patches, new Patch(new Vector2(start, y) / size, Vector2.Min(new Vector2(x, y + Cell), size) / size));
            }
        }
        return patches;
    }

    static void Add(List<Patch> patches, Patch run)
    {
        var above = patches.FindIndex(patch => patch.Near.X == run.Near.X && patch.Far == run.Far with { Y = run.Near.Y });
        if (above < 0)
            patches.Add(run);
        else
            patches[above] = patches[above] with { Far = run.Far };
    }

    static bool Shows(ReadOnlySpan<uint> pixels, int stride, int x, int y)
    {
        var (left, right) = (Math.Max(x - Margin, 0), Math.Min(x + Cell + Margin, stride));
        for (var row = Math.Max(y - Margin, 0); row < Math.Min(y + Cell + Margin, pixels.Length / stride); row++)
        {
            if (pixels[(row * stride + left)..(row * stride + right)].ContainsAnyExcept(0u))
                return true;
        }
        return false;
    }
}
