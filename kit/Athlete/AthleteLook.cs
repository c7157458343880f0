namespace SportsGame.Kit;

/// <summary>How an athlete's hair is cut. Tufts are a bald crown with hair over the ears.</summary>
public enum HairStyle { Quiff, Spiky, Curly, Cropped, Ponytail, Bob, Bun, Bald, Tufts }

/// <summary>What an athlete wears on the head, in the look's <see cref="AthleteLook.HatColor"/>. A scarf covers all the
/// hair and the neck, and leaves the face open.</summary>
public enum Headgear { None, Headband, Cap, Helmet, BackwardCap, Beanie, Bucket, Headphones, Scarf }

/// <summary>What an athlete wears on the legs.</summary>
public enum Legwear { Shorts, Skirt, Trousers }

/// <summary>An athlete's person and kit. Vary one with <c>with</c>.</summary>
public sealed record AthleteLook
{
    public Color Skin { get; init; } = AvatarPalette.Peach;
    public HairStyle Hair { get; init; }
    public Color HairColor { get; init; } = AvatarPalette.Chestnut;
    public bool Beard { get; init; }
    public bool Lashes { get; init; }

    /// <summary>The person plays as a woman where a game has a woman's and a man's figure. It follows from the portrait,
    /// so a player keeps one figure from match to match.</summary>
    public bool Feminine { get; init; }

    public Color Shirt { get; init; } = AvatarPalette.Blue;
    public bool LongSleeves { get; init; }

    /// <summary>The collar, cuffs, stripes and number.</summary>
    public Color Trim { get; init; } = Color.White;

    /// <summary>On the back of the shirt, 0 to 99.</summary>
    public int? Number { get; init; }

    public Legwear Legwear { get; init; }

    /// <summary>The colour of the legwear, whichever it is.</summary>
    public Color Shorts { get; init; } = Color.Hex(0xF2F5FF);

    /// <summary>The shirt's colour unless given.</summary>
    public Color? Socks { get; init; }

    /// <summary>Up to the knee, as in football, or only over the ankle.</summary>
    public bool LongSocks { get; init; } = true;

    public Color Shoes { get; init; } = AvatarPalette.Lemon;

    public Headgear Headgear { get; init; }

    /// <summary>The shirt's colour unless given.</summary>
    public Color? HatColor { get; init; }

    /// <summary>Big open gloves on both hands; bare fists with none.</summary>
    public Color? Gloves { get; init; }

    /// <summary>The person in a portrait, in a shirt of the same colour: skin, hair, headwear and build as it shows them.
    /// Every game dresses a portrait's figure through this, so that one person looks the same in all of them.</summary>
    public static AthleteLook Of(Avatar avatar)
    {
        var headgear = avatar.Hair == "scarf" ? Headgear.Scarf : HeadgearOf(avatar.Hat) ?? Headgear.None;
        return new()
        {
            Skin = avatar.SkinColor,
            HairColor = avatar.HairColor,
            Shirt = avatar.ShirtColor,
            Beard = avatar.Beard is "full" or "chinstrap",
            Lashes = avatar.Eyes == "lashes",
            Feminine = avatar.Feminine,
            Hair = HairOf(avatar.Hair) ?? HairStyle.Quiff,
            Headgear = headgear,
            HatColor = headgear == Headgear.None ? null : avatar.TrimColor,
        };
    }

    /// <summary>Puts a sport's headgear on a head that the portrait leaves bare; a person's own stays on.</summary>
    public AthleteLook Topped(Headgear gear, Color? color = null) =>
        Headgear == Headgear.None ? this with { Headgear = gear, HatColor = color } : this;

    /// <summary>The figure's cut for each hair part of the portraits; null for a part it does not know.</summary>
    internal static HairStyle? HairOf(string part) => part switch
    {
        "spiky" or "mohawk" or "shaggy" => HairStyle.Spiky,
        "afro" or "curls" or "puffs" or "ringlets" => HairStyle.Curly,
        "buzz" or "flattop" => HairStyle.Cropped,
        "ponytail" or "pigtails" or "braids" or "long" => HairStyle.Ponytail,
        "bob" or "wavy" or "locks" or "scarf" => HairStyle.Bob,
        "bun" or "topknot" => HairStyle.Bun,
        "bald" => HairStyle.Bald,
        "tufts" => HairStyle.Tufts,
        "quiff" or "parted" or "fringe" or "pixie" => HairStyle.Quiff,
        _ => null,
    };

    /// <summary>The figure's headgear for each hat part of the portraits; null for a part it does not know.</summary>
    internal static Headgear? HeadgearOf(string? part) => part switch
    {
        "cap" => Headgear.Cap,
        "backwards" => Headgear.BackwardCap,
        "beanie" => Headgear.Beanie,
        "bucket" => Headgear.Bucket,
        "headband" => Headgear.Headband,
        "headphones" => Headgear.Headphones,
        null => Headgear.None,
        _ => null,
    };

    /// <summary>Somebody different for each number, and always the same for one: for team-mates and bystanders.</summary>
    public static AthleteLook Anyone(int number) => Of(Avatars.Find(Avatars.Names[int.Abs(number % Avatars.Names.Count)])!);
}
