/*
 * Sets out the looks that are written by hand rather than drawn by AvatarStylist. Find reaches
 * Guest and the two candidates by name, while a place in Players is the number that FindPlayer
 * takes, so reordering the array gives other heads to the same picture names. The first seven
 * players also lend their shirt colours to the boots: boots 0 and 7 are both in the colour of
 * player 0. Whatever an entry leaves out keeps Avatar's default.
 */
using static SportsGame.Kit.AvatarPalette;

namespace SportsGame.Kit;

// The people who are dressed by hand.
public static partial class Avatars
{
    /// <summary>The player, before choosing an avatar. Also number 0.</summary>
    public static Avatar Guest { get; } = new();

    /// <summary>The election's first candidate, in violet.</summary>
    public static Avatar Zarvo { get; } = new()
    {
        Face = "square", Hair = "flattop", Brows = "thick", Nose = "pointed", Beard = "moustache", Mouth = "beam", Shirt = "suit",
        SkinColor = Tan, HairColor = Violet, ShirtColor = Violet, BackdropColor = Lemon,
    };

    /// <summary>The election's second candidate, in teal.</summary>
    public static Avatar Quelm { get; } = new()
    {
        Face = "oval", Hair = "curls", Brows = "arched", Glasses = "round", Beard = "chinstrap", Mouth = "laugh", Shirt = "suit",
        SkinColor = Peach, HairColor = Teal, ShirtColor = Teal, BackdropColor = Rose,
    };

    /// <summary>
    /// Stands ahead of Players, whose second entry copies it with a lemon shirt: static fields are
    /// set in written order, and "with" on a null would throw. The same look, in its blue shirt,
    /// opens the crowd list under its own name.
    /// </summary>
    static readonly Avatar Noah = new()
    {
        Hair = "curls", SkinColor = Bronze, HairColor = Jet, ShirtColor = Blue, BackdropColor = Lemon,
    };

    /// <summary>The big heads of head soccer and basketball.</summary>
    static readonly Avatar[] Players =
    [
        new() { Hair = "fringe", Mouth = "laugh", Mark = "freckles", SkinColor = Ivory, HairColor = Hazel, ShirtColor = Teal },
        Noah with { ShirtColor = Lemon },
        new() { Hair = "quiff", Face = "square", Mouth = "smirk", Brows = "cheeky", HairColor = Blond, ShirtColor = Blue },
        new() { Hair = "mohawk", Mark = "paint", Mouth = "beam", SkinColor = Ivory, HairColor = Ginger, ShirtColor = Green },
        new() { Hair = "locks", Nose = "broad", Brows = "arched", SkinColor = Cocoa, HairColor = Coffee, ShirtColor = Violet },
        new() { Hair = "topknot", Eyes = "almond", Face = "oval", SkinColor = Sand, HairColor = Jet, ShirtColor = Gold },
        new() { Hair = "shaggy", Hat = "headband", Beard = "stubble", SkinColor = Tan, HairColor = Coffee, ShirtColor = Pink },
        new() { Hair = "afro", Hat = "headband", Mouth = "beam", SkinColor = Umber, HairColor = Jet, ShirtColor = Green },
        new() { Hair = "bald", Beard = "full", Brows = "thick", Face = "square", HairColor = Ginger, ShirtColor = Navy },
        new() { Hair = "buzz", Hat = "backwards", Eyes = "calm", SkinColor = Caramel, HairColor = Jet, ShirtColor = Blue },
        Guest,
        new() { Hair = "flattop", Beard = "goatee", Nose = "broad", SkinColor = Cocoa, HairColor = Jet, ShirtColor = Gold },
    ];
}
