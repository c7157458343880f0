namespace SportsGame.Kit;

/// <summary>How an athlete's hair is cut.</summary>
public enum HairStyle { Quiff, Spiky, Curly, Cropped, Ponytail, Bob, Bun, Bald }

/// <summary>What an athlete wears on the head, in the look's <see cref="AthleteLook.HatColor"/>.</summary>
public enum Headgear { None, Headband, Cap, Helmet }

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

    /// <summary>The person in a portrait, in a shirt of the same colour.</summary>
    public static AthleteLook Of(Avatar avatar) => new()
    {
        Skin = avatar.SkinColor,
        HairColor = avatar.HairColor,
        Shirt = avatar.ShirtColor,
        Beard = avatar.Beard is "full" or "chinstrap",
        Lashes = avatar.Eyes == "lashes",
        Feminine = avatar.Feminine,
        Hair = avatar.Hair switch
        {
            "spiky" or "mohawk" or "tufts" or "shaggy" => HairStyle.Spiky,
            "afro" or "curls" or "puffs" or "ringlets" => HairStyle.Curly,
            "buzz" or "flattop" => HairStyle.Cropped,
            "ponytail" or "pigtails" or "braids" or "long" => HairStyle.Ponytail,
            "bob" or "wavy" or "locks" or "scarf" => HairStyle.Bob,
            "bun" or "topknot" => HairStyle.Bun,
            "bald" => HairStyle.Bald,
            _ => HairStyle.Quiff,
        },
    };

    /// <summary>Somebody different for each number, and always the same for one: for team-mates and bystanders.</summary>
    public static AthleteLook Anyone(int number) => Of(Avatars.Find(Avatars.Names[int.Abs(number % Avatars.Names.Count)])!);
}
