namespace SportsGame.Basketball;

/// <summary>Provides the limbs and the body that go with each big head, in its skin and its shirt's colour.</summary>
internal static class Wardrobe
{
    const int NumberedLooks = 12;

    static readonly string[] Candidates = [nameof(Avatars.Zarvo), nameof(Avatars.Quelm)];

    static readonly Dictionary<string, string> Drawings = new()
    {
        ["LeftHand"] = "arm",
        ["RightHand"] = "arm",
        ["LeftLeg"] = "leg",
        ["RightLeg"] = "leg",
        ["Body"] = "body",
    };

    /// <summary>Where the pictures of a big head's number or of a candidate lie.</summary>
    public static string Folder(string look) => Candidates.Contains(look) ? $"Dravel/{look}/" : $"Dravel/Avtar_{look}/";

    public static void Register()
    {
        foreach (string look in Enumerable.Range(0, NumberedLooks).Select(number => $"{number}").Concat(Candidates))
            Catalogue.Provide(Folder(look), part => Avatars.FindPlayer(look) is { } wearer ? Tailor(wearer, part) : null, Drawings.Keys);
    }

    /// <summary>A limb or the body in the wearer's skin and shirt; null for a part that is not drawn here.</summary>
    public static Picture? Tailor(Avatar wearer, string part)
    {
        // The drawings are in the guest's colours.
        if (!Drawings.TryGetValue(part, out string? drawing)) return null;

        return Picture.FromSvg(part, Catalogue.Picture("Basketball/" + drawing)!.Svg!
            .Replace($"{Avatars.Guest.SkinColor}", $"{wearer.SkinColor}")
            .Replace($"{Avatars.Guest.ShirtColor}", $"{wearer.ShirtColor}"));
    }
}
