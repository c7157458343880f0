/*
 * Draws a look for each name in AvatarFamily.All from one seeded random stream. DressEveryone
 * makes a stylist, has DressUnlikeAnyOther call Dress until the look is new, and shuffles the
 * finished list with the same stream. The result hangs on the order and number of draws, so a
 * change to a list, a chance or the order of picks can restyle the crowd, and the numbered avatars
 * with it, as these are counted from the list's end.
 */
namespace SportsGame.Kit;

/// <summary>Dresses avatars at random, but the same in every run, and never two alike at a glance.</summary>
internal sealed class AvatarStylist
{
    const int Seed = 12;
    const float BeardChance = 0.36f, GlassesChance = 0.22f, HatChance = 0.28f, DyeChance = 0.06f,
        MarkChance = 0.25f, SoftMarkChance = 0.8f;

    /// <summary>
    /// Repeats weight the draw: "round" fills three of the seven places in Eyes. Each name must
    /// match a part file.
    /// </summary>
    static readonly string[] Faces = ["round", "square", "oval"], SoftFaces = ["round", "oval"],
        Eyes = ["round", "round", "round", "almond", "bright", "calm", "wink"],
        SoftEyes = ["lashes", "lashes", "lashes", "almond", "bright"],
        Brows = ["keen", "arched", "thick", "cheeky"], SoftBrows = ["fine", "fine", "arched"],
        Noses = ["button", "pointed", "broad"], SoftNoses = ["button", "button", "pointed"],
        Mouths = ["grin", "grin", "smile", "laugh", "smirk", "beam"], SoftMouths = ["lips", "lips", "grin", "smile", "laugh"],
        Marks = ["freckles", "paint", "blush"], SoftMarks = ["blush", "blush", "freckles", "earrings", "earrings"],
        Beards = ["full", "stubble", "chinstrap", "goatee", "moustache"],
        Glasses = ["round", "round", "square", "square", "shades", "sport"],
        Hats = ["cap", "backwards", "beanie", "bucket", "headband", "headphones"],
        Shirts = ["tee", "striped", "polo", "hoodie", "vest", "track"],
        StylesThatTakeHats = ["buzz", "parted", "fringe", "shaggy", "curls", "long", "bob", "braids", "wavy", "spiky"];

    readonly RandomStream random = new(Seed);
    readonly HashSet<(string Hair, string? Hat, Color HairColor, Color Backdrop)> taken = [];

    /// <summary>Every name of every family with its looks, shuffled so that any stretch of the list is a mixed crowd.</summary>
    public static List<(string Name, Avatar Avatar)> DressEveryone()
    {
        var stylist = new AvatarStylist();
        var everyone = AvatarFamily.All
            .SelectMany(family => family.Names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(name => (name, stylist.DressUnlikeAnyOther(family))))
            .ToList();
        stylist.random.Shuffle(everyone);
        return everyone;
    }

    Avatar DressUnlikeAnyOther(AvatarFamily family)
    {
        // Ends only while the family has unused combinations. The tightest is the scarf family:
        // one style, no hats, two hair colours and eight backdrops make 16 for its 8 names.
        while (true)
        {
            var avatar = Dress(family);
            if (taken.Add((avatar.Hair, avatar.Hat, avatar.HairColor, avatar.BackdropColor)))
                return avatar;
        }
    }

    Avatar Dress(AvatarFamily family)
    {
        bool soft = family.Feminine;
        string hair = random.Pick(family.Styles);
        var hairColor = random.Pick(family.HairColors);
        bool grey = hairColor == AvatarPalette.Silver;
        // Chance is asked last, so grey, bald and scarfed people use up no draw here.
        bool dyed = !grey && hair is not ("bald" or "scarf") && random.Chance(DyeChance);
        // Settled before the avatar is built because Mark depends on it: a man with a beard gets
        // no mark. Grey or bald men have a beard at 2 × 0.36 = 0.72.
        var beard = soft || dyed ? null : Maybe(Beards, grey || hair == "bald" ? 2 * BeardChance : BeardChance);
        // Backdrop and cloths come as a pair, so that shirt and trim suit the backdrop; those two
        // are picked separately and may match each other.
        var (backdrop, cloths) = random.Pick(AvatarPalette.Schemes);
        return new Avatar
        {
            Feminine = soft,
            Face = random.Pick(soft ? SoftFaces : Faces),
            Hair = hair,
            Eyes = random.Pick(soft ? SoftEyes : Eyes),
            Brows = random.Pick(soft ? SoftBrows : Brows),
            Nose = random.Pick(soft ? SoftNoses : Noses),
            Mouth = random.Pick(soft ? SoftMouths : Mouths),
            Shirt = hair == "scarf" ? "track" : random.Pick(Shirts),
            Beard = beard,
            Glasses = Maybe(Glasses, grey ? 2 * GlassesChance : GlassesChance),
            Hat = StylesThatTakeHats.Contains(hair) ? Maybe(Hats, HatChance) : null,
            Mark = soft ? Maybe(SoftMarks, SoftMarkChance) : beard is null ? Maybe(Marks, MarkChance) : null,
            SkinColor = random.Pick(family.Skins),
            HairColor = dyed ? random.Pick(AvatarPalette.Dyes) : hairColor,
            ShirtColor = random.Pick(cloths),
            TrimColor = random.Pick(cloths),
            BackdropColor = backdrop,
        };
    }

    string? Maybe(string[] parts, float chance) => random.Chance(chance) ? random.Pick(parts) : null;
}
