namespace SportsGame.Archery;

/// <summary>The board on which the sets and cups of a finished match are laid out.</summary>
internal sealed class SetScreen_OnlineWIn : LastingScreen
{
    public required SceneObject[] Set;
    public required Label[] Uscore, Oscore;
    public required Label UCupWin, OCupWin, Uname, Oname;
    public required Animator UserCupWinAnim, OppCupWinAnim;

    /// <summary>Opens the board for the tally, which goes by the hub's name for the player.</summary>
    public void Open()
    {
        ShowNames();
        Uname.Text = Stored.GetString("UserName");
        GS.All_Pop_Motion(Owner);
    }

    public void ShowRow(int set, int user, int opponent)
    {
        (Uscore[set - 1].Text, Oscore[set - 1].Text) = (user.ToString(), opponent.ToString());
        GS.All_Pop_Motion(Set[set - 1]);
    }

    public void AwardCups(bool toUser, bool toOpponent)
    {
        if (toUser) AddCup(UCupWin);
        if (toOpponent) AddCup(OCupWin);
        UserCupWinAnim.SetBool("UserCup", toUser);
        OppCupWinAnim.SetBool("OppCup", toOpponent);
    }

    public void RestCups() => AwardCups(toUser: false, toOpponent: false);

    protected override void OnOpened()
    {
        base.OnOpened();
        ShowNames();
    }

    void ShowNames() => (Uname.Text, Oname.Text) = (Archer.Name, GS.Inst.openentinfo.Name);

    static void AddCup(Label count) => count.Text = (int.Parse(count.Text) + 1).ToString();
}
