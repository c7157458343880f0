namespace SportsGame.FreeKick;

/// <summary>A button that chooses one of the game's own avatars, which are numbered from 1.</summary>
internal sealed class AvtarManager : Component
{
    public const string TickTag = "AvtarCheck";

    /// <summary>The tick on this avatar.</summary>
    public required SceneObject check { get; init; }

    public static string NameOf(int number) => $"AVTAR ({number})";

    public static Picture? PictureOf(int number) => Catalogue.Find<Picture>($"AvatarImage/{number}");

    /// <summary>Moves the tick to the avatar of that number; with no such avatar, none is ticked.</summary>
    public static void TickOnly(int number)
    {
        foreach (var tick in SceneObject.FindAllTagged(TickTag)) tick.Active = false;
        SceneObject.Find(NameOf(number))?.Require<AvtarManager>().check.Active = true;
    }

    /// <summary>Makes avatar <paramref name="k"/> the player's picture, in place of any photo.</summary>
    public void onClickRing(int k)
    {
        Stored.Delete(Keys.PhotoPath);
        Stored.SetInt(Keys.AvatarNumber, k);
        GameManager.inst.User_AvatarNumber = k;
        if (check.Active) return;

        UIMANAGER.inst.profileimage.Picture = PictureOf(k);
        TickOnly(k);
    }
}
