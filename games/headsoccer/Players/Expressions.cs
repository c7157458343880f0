namespace SportsGame.HeadSoccer;

/// <summary>Lets a character laugh at a goal for its side and pull a face at one against.</summary>
internal sealed class Expressions(Avatar avatar, Facing facing) : Component
{
    readonly Picture glad = (avatar with { Mouth = "laugh", Brows = "arched" }).Head("Glad", facing);
    readonly Picture glum = (avatar with { Mouth = "frown", Brows = "worried" }).Head("Glum", facing);

    // The face that it plays with.
    Picture? calm;

    public void Show(bool scored, bool conceded)
    {
        var face = Owner.Require<Image>();
        calm ??= face.Picture;
        face.Picture = scored ? glad : conceded ? glum : calm;
    }
}
