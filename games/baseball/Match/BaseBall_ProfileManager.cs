namespace SportsGame.Baseball;

/// <summary>The header with the opponent's live score, and the profile panel of the stand-alone game.</summary>
internal sealed class BaseBall_ProfileManager : Component
{
    public static BaseBall_ProfileManager Inst = null!;

    public MatchHeader Header = null!;
    public SceneObject ProfilePanel = null!, SaveBtnPro = null!;
    public Image UserMainImage = null!, UserImgMain = null!;
    public TextField EditUserProfile = null!;
    public Label TotalPlayed = null!, TotalWin = null!, TotalLost = null!;

    Picture? shownPhoto;

    public Label OppHighScorePlaying => Header.Opponent.Score;

    public int OpponentRuns => int.Parse(OppHighScorePlaying.Text);

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        SaveBtnPro.Active = false;
        OppHighScorePlaying.Text = "0";
        ShowTotals();
    }

    protected override void OnFrame()
    {
        UserImgMain.Picture = UserMainImage.Picture;

        // Of all that the header shows about the players, only the photo can change during the scene.
        if (ManageProfileGloble.Inst.DummyProfile.Picture == shownPhoto) return;
        shownPhoto = ManageProfileGloble.Inst.DummyProfile.Picture;
        Match.User.ShowOn(Header.User.Name, Header.User.Image, capitals: true);
    }

    public void ShowTotals()
    {
        TotalPlayed.Text = $"{Stored.GetInt("TotalPlay")}";
        TotalWin.Text = $"{Stored.GetInt("TotalWin")}";
        TotalLost.Text = $"{Stored.GetInt("TotalLost")}";
    }

    public void OpenProfilePanle()
    {
        BaseBall_SoundManager.Click();
        BaseBall_DashBoard.Inst.ShowName(EditUserProfile.Text = Stored.GetString("username"));
        ShowTotals();
        ProfilePanel.Scaled(1);
    }

    public void EditUserNamePro(string name)
    {
        SaveBtnPro.Active = true;
        BaseBall_GameManager.inst.UserName = name;
    }

    public void SaveUserNameProfile()
    {
        BaseBall_GameManager.inst.SaveName(EditUserProfile);
        SaveBtnPro.Active = false;
    }
}
