using System.Globalization;

namespace SportsGame.Kit;

/// <summary>Everyone who appears in the app, and the catalogue folders that hold their pictures.</summary>
public static partial class Avatars
{
    /// <summary>How many avatars go by a number, from 0: those that the stores and pickers offer.</summary>
    public const int NumberedCount = 48;

    // A boot's second number is its wearer's plus this, and points the other way.
    const int MirroredBoots = 7;

    static readonly Lazy<List<(string Name, Avatar Avatar)>> Crowd =
        new(() => [("Noah", Noah!), .. AvatarStylist.DressEveryone()]);

    static readonly Lazy<string[]> CrowdNames = new(() => [.. Crowd.Value.Select(person => person.Name)]);
    static readonly string[] Candidates = [nameof(Zarvo), nameof(Quelm)];

    /// <summary>The first names of the opponents, each a picture under <c>UserImages/</c>.</summary>
    public static IReadOnlyList<string> Names => CrowdNames.Value;

    /// <summary>The looks behind a first name, a candidate's name, "Guest" or a number; null if there are none.</summary>
    public static Avatar? Find(string name) => name switch
    {
        nameof(Guest) or "0" => Guest,
        nameof(Zarvo) => Zarvo,
        nameof(Quelm) => Quelm,
        _ when Number(name, NumberedCount) is { } number => Crowd.Value[^number].Avatar,
        _ => InCrowd(name),
    };

    // A loop rather than a lambda: headers ask every frame, and a captured name would cost a closure a call.
    static Avatar? InCrowd(string name)
    {
        foreach (var (first, avatar) in Crowd.Value)
            if (first == name) return avatar;
        return null;
    }

    /// <summary>The looks behind a big head's number (0 to 11) or a candidate's name; null if there are none.</summary>
    public static Avatar? FindPlayer(string name) =>
        Number(name, Players.Length) is { } number ? Players[number] : Candidates.Contains(name) ? Find(name) : null;

    internal static void Register()
    {
        var numbers = Numbers(NumberedCount);
        var players = Numbers(Players.Length);

        Portraits("UserImages/", [nameof(Guest), .. Candidates, .. numbers, .. Names]);
        Portraits("Useravtar/", numbers);
        Portraits("AvatarImage/", numbers);
        Portraits("Us_Election/", Candidates);
        Catalogue.Provide("Opponent/Opponent_", name => Find(name)?.Portrait("Opponent_" + name), numbers);

        // The computer plays from the left in a match, and stands on the right in the search.
        Heads("UserImage/", Facing.Right, Candidates);
        Heads("AISprite/", Facing.Right, players);
        Heads("OpponentImage/", Facing.Left, [.. players, .. Candidates]);
        Catalogue.Provide("images/Avtar_", name => FindPlayer(name)?.Head("Avtar_" + name, Facing.Right), players);
        Catalogue.Provide("Dravel/Avtar_", FaceInFolder, players.Select(name => name + "/Face"));
        Catalogue.Provide("Dravel/", FaceInFolder, Candidates.Select(name => name + "/Face"));
        Catalogue.Provide("OpponentShoes/", Boot, Numbers(2 * MirroredBoots));
    }

    static void Portraits(string folder, string[] names) => Catalogue.Provide(folder, name => Find(name)?.Portrait(name), names);

    static void Heads(string folder, Facing facing, string[] names) =>
        Catalogue.Provide(folder, name => FindPlayer(name)?.Head(name, facing), names);

    static Picture? FaceInFolder(string path) =>
        path.Split('/') is [var player, "Face"] ? FindPlayer(player)?.Head("Face", Facing.Right) : null;

    static Picture? Boot(string name) => Number(name, 2 * MirroredBoots) is { } number
        ? Players[number % MirroredBoots].Boot(name, number < MirroredBoots ? Facing.Left : Facing.Right)
        : null;

    static int? Number(string name, int count) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number < count ? number : null;

    static string[] Numbers(int count) => [.. Enumerable.Range(0, count).Select(number => $"{number}")];
}
