namespace SportsGame.Desktop;

/// <summary>
/// A software renderer takes 20 to 70 ms over each new pairing of a shader with a blend, depth and texture state. So they are
/// all gone through behind the start screen, one at a time, and no match waits for them.
/// </summary>
sealed class Rehearsal
{
    /// <summary>The start screen's entrance is left to play smoothly.</summary>
    const int FirstFrame = 40;
    const int FramesApart = 3;

    readonly Queue<Action> steps = new();

    public Rehearsal(Batch batch, ModelPass models, PictureTextures textures)
    {
        RasterSet Sample() => textures.Of(PictureTextures.Sample);
        Raster Flat() => Sample().Flat(PictureTextures.Sample.Size, textures.Frame);
        foreach (var testsDepth in (bool[])[false, true])
        {
            foreach (var solid in (bool[])[false, true])
            {
                steps.Enqueue(() => Draw(null, Filtering.Flat, solid, testsDepth));
                steps.Enqueue(() => Draw(Flat(), Filtering.Flat, solid, testsDepth));
                steps.Enqueue(() => Draw(Flat(), Filtering.Exact, solid, testsDepth));
            }
        }
        steps.Enqueue(() => Draw(Sample().Repeating(textures.Frame), Filtering.Flat, solid: false, testsDepth: false));
        steps.Enqueue(() => Draw(Sample().Mipmapped(1, textures.Frame), Filtering.Receding, solid: false, testsDepth: true));
        foreach (var variant in ModelPass.UsualVariants)
            steps.Enqueue(() => models.Rehearse(variant));

        void Draw(Raster? raster, Filtering filtering, bool solid, bool testsDepth)
        {
            var pixel = new PixelRect(0, 0, 1, 1);
            (batch.Viewport, batch.TestsDepth) = (pixel, testsDepth);
            batch.Use(raster, solid, pixel, filtering);
            batch.Triangle(default, default, default);
            batch.Flush();
        }
    }

    /// <summary>Call it before the frame is cleared.</summary>
    public void Step(int frame)
    {
        if (frame >= FirstFrame && frame % FramesApart == 0 && steps.TryDequeue(out var step))
            step();
    }
}
