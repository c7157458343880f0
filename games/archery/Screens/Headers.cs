namespace SportsGame.Archery;

/// <summary>The name that the player goes by at the range.</summary>
internal static class Archer
{
    public const string NameKey = "c_name";
    public const int LongestName = 12;

    /// <summary>The name from the shell's profile if there is one, else the hub's.</summary>
    public static string Name => NameOr(Match.User.Name);

    /// <summary>The name from the shell's profile, cut to what its field takes; the fallback if there is none.</summary>
    public static string NameOr(string fallback) =>
        Stored.GetString(NameKey) is { Length: > 0 } name ? name[..Math.Min(name.Length, LongestName)] : fallback;
}

/// <summary>Fills the match header.</summary>
internal sealed class PlayHeaderLoder : LastingScreen
{
    public static PlayHeaderLoder Inst = null!;

    public required Label Name3, Name4;
    public required Image BProfilePic3, BProfilePic4;

    public void SetData3()
    {
        Match.Opponent.ShowOn(Name4, BProfilePic4);
        (Name3.Text, BProfilePic3.Picture) = (Archer.Name, Match.User.Picture);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnOpened()
    {
        base.OnOpened();
        (Name3.Text, Name4.Text) = (Match.User.Name, Match.Opponent.Name);
    }
}

/// <summary>Fills the header of a level.</summary>
internal sealed class Offline_play_header : Component
{
    public required Label TxtName;

    public void OffData() => (GS.Inst.userinfo.Name, GS.Inst.userinfo.Coins) = ("A-1111", "10,000");

    protected override void OnStart() => TxtName.Text = Archer.Name;
}

/// <summary>Shows the player's avatar, or their candidate in election mode; never a picked photo.</summary>
internal sealed class IMGLoader : Component
{
    public required Image icon;

    protected override void OnStart() =>
        icon.Picture = Match.IsElection ? Match.User.Picture : Match.Avatar(Stored.GetString("UserImagenm"));
}

/// <summary>Plays the losing sound when its object appears.</summary>
internal sealed class LooserOffline : Component
{
    protected override void OnStart() => Archery_SoundManager.Inst.PlaySFX(Sfx.Lost);
}
