/*
 * Builds a row of portrait, name and value, and fills it. The Row template runs Build, which
 * leaves the texts empty; whoever spawns the row then finds this component on it and calls Show.
 * The outline is not part of Show: the rank board colours it separately with OutlineOf.
 */
namespace SportsGame.CarRace;

/// <summary>One row of the rank board or of the opponent list.</summary>
internal sealed class Data : Component
{
    public static readonly Template Row = new("Row", Build);

    /// <summary>The outlines of the first three places' pictures.</summary>
    public readonly Color outline1 = Theme.Yellow, outline2 = Theme.Mist, outline3 = Color.Hex(0xCD7F32);

    public required Label Name, NoofRank;
    public required Image ProfilePic;
    public required Ring Outline;

    public void Show(string name, Picture? picture, string value) =>
        (Name.Text, ProfilePic.Picture, NoofRank.Text) = (name, picture, value);

    /// <summary>
    /// Positions count from 0, so 2 is third place, and from 3 on the outline is transparent.
    /// </summary>
    public Color OutlineOf(int position) => position switch { 0 => outline1, 1 => outline2, 2 => outline3, _ => Color.Clear };

    static void Build(SceneObject item)
    {
        var row = item.Element().Sized(600, 100);
        var portrait = row.Portrait("Portrait", 90).At(Anchor.Left, 50, 0);
        row.Add(new Data
        {
            Name = row.Label("Name", "", Fonts.Bold().Left()).Sized(340, 60).At(Anchor.Left, 120, 0),
            NoofRank = row.Label("Value", "", Fonts.Bold().Right()).Sized(120, 60).At(Anchor.Right, -20, 0),
            ProfilePic = portrait.Image,
            Outline = portrait.Rim,
        });
    }
}
