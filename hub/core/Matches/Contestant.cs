namespace SportsGame.Hub;

/// <summary>One side of a match, as headers and result screens show it.</summary>
public readonly record struct Contestant(string Name, Picture? Picture, bool IsCandidate = false)
{
    /// <summary>Shows the name and the picture. Only a candidate's name is ever put in capitals ("ZARVO").</summary>
    public void ShowOn(Label? name, Image? picture, bool capitals = false)
    {
        name?.Text = capitals && IsCandidate ? Name.ToUpperInvariant() : Name;
        picture?.Picture = Picture;
    }
}
