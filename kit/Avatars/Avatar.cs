namespace SportsGame.Kit;

/// <summary>A person's looks: parts under <c>assets/Avatars</c>, by file name, and the colours they are painted in.</summary>
public sealed record Avatar
{
    public string Face { get; init; } = "round";
    public string Hair { get; init; } = "spiky";
    public string Eyes { get; init; } = "round";
    public string Brows { get; init; } = "keen";
    public string Nose { get; init; } = "button";
    public string Mouth { get; init; } = "grin";
    public string Shirt { get; init; } = "tee";
    public string? Beard { get; init; }
    public string? Glasses { get; init; }
    public string? Hat { get; init; }
    public string? Mark { get; init; }

    /// <summary>Drawn with a softer face. A game with a woman's and a man's figure gives this person the woman's.</summary>
    public bool Feminine { get; init; }

    public Color SkinColor { get; init; } = AvatarPalette.Peach;
    public Color HairColor { get; init; } = AvatarPalette.Chestnut;
    public Color ShirtColor { get; init; } = AvatarPalette.Red;

    /// <summary>The colour of hats, hair ties and spectacle frames.</summary>
    public Color TrimColor { get; init; } = AvatarPalette.Blue;

    public Color BackdropColor { get; init; } = AvatarPalette.Sky;

    /// <summary>Head and shoulders in a disc, 256 pixels across.</summary>
    public Picture Portrait(string name) => Picture.FromSvg(name, 256, 256, () => AvatarComposer.Portrait(this));

    /// <summary>The head alone, 256 pixels square. The face is 140 wide, centred on (128, 142) from the top left.</summary>
    public Picture Head(string name, Facing facing) => Picture.FromSvg(name, 256, 256, () => AvatarComposer.Head(this, facing));

    /// <summary>A boot in the shirt's colour, 128 by 72 pixels.</summary>
    public Picture Boot(string name, Facing facing) => Picture.FromSvg(name, 128, 72, () => AvatarComposer.Boot(this, facing));
}
