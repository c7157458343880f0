namespace SportsGame.Hub;

/// <summary>A framed picture of one side in the opponent search.</summary>
internal sealed class AvatarCard : Widget
{
    public required Image Portrait { get; init; }

    public Picture? Picture { get => Portrait.Picture; set => Portrait.Picture = value; }
}
