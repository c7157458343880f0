using System.Globalization;

namespace SportsGame.Tennis;

// The colours of the ball's trail.
internal static partial class TennisBasicStuff
{
    /// <summary>Reads red, green, blue and alpha from eight digits. Anything else is clear.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length >= 8 && uint.TryParse(hex.AsSpan(0, 8), NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f);

        Log.Warning($"\"{hex}\" is not a colour.");
        return Color.Clear;
    }

    /// <summary>The better the stroke, the longer its trail: green, yellow, red or magenta.</summary>
    public static void changeBallTrail(Trail _trail, TennisShotType type)
    {
        var (colour, seconds) = type switch
        {
            TennisShotType.Great => ("00FF006C", 0.32f),
            TennisShotType.Good => ("FFFF0067", 0.3f),
            TennisShotType.Early => ("FF000049", 0.28f),
            TennisShotType.Late => ("FF00FF55", 0.27f),
            _ => (null, 0),
        };
        if (colour is null) return;

        _trail.Lifetime = Rng.Range(seconds, seconds + 0.02f);
        _trail.Tint = HexToColor(colour);
    }
}
