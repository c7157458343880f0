using System.Runtime.Loader;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace SportsGame.Desktop;

/// <summary>The app's one font family. It also answers for every family that an SVG asks for.</summary>
sealed class Inter : ITypefaceProvider
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    static readonly Lazy<FontFace[]> Faces = new(Load);

    public static FontFace Face(FontWeight weight) => Faces.Value[(int)weight];

    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        Face(weight switch
        {
            >= SKFontStyleWeight.Bold => FontWeight.Bold,
            >= SKFontStyleWeight.SemiBold => FontWeight.SemiBold,
            >= SKFontStyleWeight.Medium => FontWeight.Medium,
            _ => FontWeight.Regular,
        }).Typeface;

    /// <summary>The files lie in one resource behind an index: length, version, count, then each path, offset and size.</summary>
    static FontFace[] Load()
    {
        using var package = typeof(Inter).Assembly.GetManifestResourceStream("Inter")!;
        var carrier = new AssemblyLoadContext("Inter").LoadFromStream(package);
        using var reader = new BinaryReader(carrier.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var index = new Dictionary<string, (int Offset, int Size)>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            index[Path.GetFileName(reader.ReadString())] = (reader.ReadInt32(), reader.ReadInt32());

        return Array.ConvertAll(Enum.GetValues<FontWeight>(), weight =>
        {
            var (offset, size) = index[$"Inter-{weight}.ttf"];
            reader.BaseStream.Position = filesStart + offset;
            return new FontFace(SKData.CreateCopy(reader.ReadBytes(size)));
        });
    }
}
