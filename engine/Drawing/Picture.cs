namespace SportsGame.Engine;

/// <summary>An image that never changes: SVG text or pixels. Its size is known without a window.</summary>
public sealed class Picture
{
    /// <summary>The largest encoded image that <see cref="Decode"/> looks at.</summary>
    public const int MaxEncodedBytes = 24 << 20;

    readonly Lazy<string>? svg;
    readonly byte[]? pixels;

    Picture(string name, Vector2 size, Border border, Lazy<string>? svg, byte[]? pixels)
    {
        if (!(size.X > 0 && size.Y > 0))
            throw new ArgumentException($"The picture '{name}' has no size.");
        (Name, Size, Border, this.svg, this.pixels) = (name, size, border, svg, pixels);
    }

    /// <summary>One white pixel, for plain tinted rectangles.</summary>
    public static Picture White { get; } = FromPixels("White", 1, 1, [255, 255, 255, 255]);

    /// <summary>For a picture from the catalogue, the last part of its path.</summary>
    public string Name { get; }

    /// <summary>The natural size in pixels.</summary>
    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The edges that keep their size when the picture is drawn sliced.</summary>
    public Border Border { get; }

    /// <summary>The SVG text, composed on first use; null for a picture of pixels.</summary>
    public string? Svg => svg?.Value;

    /// <summary>Red, green, blue and straight alpha, top row first; empty for an SVG picture.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Reads the size, and the border from <c>data-border="left top right bottom"</c>, off the root element.</summary>
    public static Picture FromSvg(string name, string svg)
    {
        var (size, border) = SvgHeader.Read(name, svg);
        return new Picture(name, size, border, new Lazy<string>(svg), null);
    }

    /// <summary>A picture whose text is composed only if it is ever drawn.</summary>
    public static Picture FromSvg(string name, float width, float height, Func<string> compose) =>
        new(name, new Vector2(width, height), default, new Lazy<string>(compose), null);

    /// <summary>Takes over an array laid out as <see cref="Pixels"/>.</summary>
    public static Picture FromPixels(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != 4L * width * height)
            throw new ArgumentException($"The picture '{name}' needs four bytes for each of {width}x{height} pixels.");
        return new Picture(name, new Vector2(width, height), default, null, rgba);
    }

    /// <summary>Reads a PNG or JPEG, shrunk to <paramref name="maxSide"/>. Null if it is neither, damaged or huge.</summary>
    public static Picture? Decode(string name, byte[] encoded, int maxSide = 2048) =>
        encoded.Length is > 0 and <= MaxEncodedBytes ? PictureCodec.Installed?.Decode(name, encoded, maxSide) : null;

    /// <summary>The picture as a PNG file at its natural size; null while no codec is installed.</summary>
    public byte[]? ToPng() => PictureCodec.Installed?.EncodePng(this);

    public override string ToString() => Name;
}
