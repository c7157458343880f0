namespace SportsGame.Hub;

/// <summary>One side of a match, as headers and result screens show it. <paramref name="Person"/> is the avatar behind
/// the picture where the name is not an avatar's.</summary>
public readonly record struct Contestant(string Name, Picture? Picture, bool IsCandidate = false, Avatar? Person = null)
{
    /// <summary>The person in the portrait, whom every figure of this side is dressed as: the avatar, also behind a photo.</summary>
    public Avatar Looks => Person ?? Avatars.Find(Name) ?? Avatars.Guest;

    /// <summary>Shows the name and the picture. Only a candidate's name is ever put in capitals ("ZARVO").</summary>
    public void ShowOn(Label? name, Image? picture, bool capitals = false)
    {
        name?.Text = capitals && IsCandidate ? Name.ToUpperInvariant() : Name;
        picture?.Picture = Picture;
    }
}
