using System.Runtime.CompilerServices;

namespace SportsGame.Engine;

/// <summary>Turns image files into pictures and back. The host installs one for the whole process.</summary>
public abstract class PictureCodec
{
    static readonly StrongBox<PictureCodec?> Slot = new();

    public static PictureCodec? Installed
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    /// <summary>Null for anything but a sound PNG or JPEG of a reasonable size.</summary>
    public abstract Picture? Decode(string name, byte[] encoded, int maxSide);

    public abstract byte[] EncodePng(Picture picture);
}
