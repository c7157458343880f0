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

    /// <summary>The avatars of both players, as they were stored when the scene started.</summary>
    string uno = "", ono = "";

    public Label OppHighScorePlaying => Header.Opponent.Score;

    public int OpponentRuns => int.Parse(OppHighScorePlaying.Text);

    static string Mode => Stored.GetString(Game.Baseball.Facts.ElectionKey!);

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        SaveBtnPro.Active = false;
        OppHighScorePlaying.Text = "0";
        if (Mode == "NO") (uno, ono) = (Stored.GetString("UserImagenm"), Stored.GetString("OppoImagenm"));
        ShowTotals();
    }

    /// <summary>Shows both players again, so that a name or a photo changed during the match shows at once. A mode other
    /// than "NO" or "YES", or a candidate id that names neither, leaves the header as it is.</summary>
    protected override void OnFrame()
    {
        var state = BonceGameManager.Inst;
        if (Mode == "NO")
        {
            var photo = ManageProfileGloble.Inst.DummyProfile.Picture;
            Header.User.Image.Picture = Stored.GetString("filepath") != "" && photo is not null ? photo : Match.Avatar(uno);
            Header.User.Name.Text = Stored.GetString("UserName");
            UserImgMain.Picture = UserMainImage.Picture;
            (Header.Opponent.Image.Picture, Header.Opponent.Name.Text) = (Match.Avatar(ono), Stored.GetString("OppoImagenm"));
        }
        else if (Mode == "YES" && state.usernames.ContainsKey(state.userid))
        {
            Match.User.ShowOn(Header.User.Name, Header.User.Image, capitals: true);
            Match.Opponent.ShowOn(Header.Opponent.Name, Header.Opponent.Image, capitals: true);
        }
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
