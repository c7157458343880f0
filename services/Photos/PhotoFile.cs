using System.Buffers.Binary;

namespace SportsGame.Services;

/// <summary>Judges a PNG or JPEG by its header, so that no decoder ever sees a file that would swamp it.</summary>
static class PhotoFile
{
    public const int MaxBytes = 16 << 20;
    const int MaxSide = 8192;
    const long MaxPixels = 26_000_000;

    static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    public static bool HasPhotoExtension(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg";

    /// <summary>The bytes of an acceptable file; otherwise null, and why in a line for the player.</summary>
    /// <param name="isOwn">The file is one that the program keeps in its data folder, and so is never reached through a link.</param>
    public static byte[]? Read(string path, out string? objection, bool isOwn = false)
    {
        var bytes = isOwn ? Disk.ReadOwn(path, MaxBytes, out var refusal) : Disk.ReadSmall(path, MaxBytes, out refusal);
        objection = refusal switch
        {
            null => Judge(bytes),
            Disk.NoRegularFile => "That is not a PNG or JPEG picture.",
            _ => $"That file {refusal}.",
        };
        return objection is null ? bytes : null;
    }

    /// <summary>Null for an acceptable picture; otherwise why it is not.</summary>
    public static string? Judge(ReadOnlySpan<byte> bytes)
    {
        var (width, height) = Measure(bytes);
        if (width <= 0 || height <= 0)
            return "That is not a PNG or JPEG picture.";
        var isTooLarge = bytes.Length > MaxBytes || width > MaxSide || height > MaxSide || (long)width * height > MaxPixels;
        return isTooLarge ? "That picture is too large." : null;
    }

    /// <summary>The size in pixels, or zeros.</summary>
    public static (int Width, int Height) Measure(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length >= 24 && bytes.StartsWith(PngStart))
            return (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..]));
        return bytes is [0xFF, 0xD8, .. var segments] ? MeasureJpeg(segments) : default;
    }

    static (int Width, int Height) MeasureJpeg(ReadOnlySpan<byte> rest)
    {
        while (rest.Length >= 9 && rest[0] == 0xFF)
        {
            var marker = rest[1];
            var isFrameHeader = marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrameHeader)
                return (BinaryPrimitives.ReadUInt16BigEndian(rest[7..]), BinaryPrimitives.ReadUInt16BigEndian(rest[5..]));

            // These carry no length, and none belongs before the frame header; a decoder would read on from elsewhere.
            if (marker is 0x00 or 0x01 or (>= 0xD0 and <= 0xDA))
                break;
            var isPadding = marker == 0xFF;
            var length = isPadding ? 1 : 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]);
            rest = rest[Math.Min(length, rest.Length)..];
        }
        return default;
    }
}
