namespace SportsGame.Tennis;

// Points, vectors and pictures.
internal static partial class TennisBasicStuff
{
    /// <summary>The same vector as seen from the other end of the court.</summary>
    public static Vector3 GiveReverse(Vector3 vector) => new(-vector.X, vector.Y, -vector.Z);

    public static Vector3 getVector3fromString(string rString) => TextForms.ToVector(rString);

    /// <summary>The quick test: whether the point lies in the square round the circle.</summary>
    public static bool isInCircle(double centerX, double centerY, double radius, double x, double y) =>
        Math.Abs(centerX - x) <= radius && Math.Abs(centerY - y) <= radius;

    public static bool isPointInCircle(double centerX, double centerY, double radius, double x, double y) =>
        isInCircle(centerX, centerY, radius, x, y)
        && (centerX - x) * (centerX - x) + (centerY - y) * (centerY - y) <= radius * radius;

    /// <summary>Where in the world a canvas shows a point of the screen.</summary>
    public static Vector2 get_canvas_point(Element canvas, Vector2 position) =>
        canvas.Transform.ToWorld(new(canvas.FromScreen(position), 0)).XY;

    /// <summary>A copy of a picture of pixels that is clear outside the largest circle that fits it.</summary>
    public static Picture GetTextureWithCircleMask(Picture source)
    {
        var (width, height) = ((int)source.Width, (int)source.Height);
        byte[] rgba = source.Pixels.ToArray();
        for (int i = 0; i < rgba.Length / 4; i++)
        {
            if (!isPointInCircle(width / 2.0, height / 2.0, Math.Min(width, height) / 2.0, i % width + 0.5, i / width + 0.5))
                rgba.AsSpan(4 * i, 4).Clear();
        }

        return Picture.FromPixels(source.Name, width, height, rgba);
    }
}
