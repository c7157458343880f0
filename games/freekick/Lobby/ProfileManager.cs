namespace SportsGame.FreeKick;

/// <summary>The two players in the header, and the name that the player may edit in the game's own profile.</summary>
internal sealed class ProfileManager : Component
{
    public static ProfileManager Inst = null!;

    int shownGames = -1;

    /// <summary>The name is being edited.</summary>
    bool flag;

    public required MatchHeader Header { get; init; }

    public required TextField uname { get; init; }

    /// <summary>Two copies of the name.</summary>
    public required Label unametext, profilename;

    /// <summary>The picture on the lobby's front page, and its copy in the profile.</summary>
    public required Image ProfileImageDB, ImagePopup;

    public required Label TotalGames { get; init; }

    /// <summary>The opponent's running score.</summary>
    public Label OpHSPLyng => Header.Opponent.Score;

    static string EditedName => Stored.GetString(Keys.EditedName);

    /// <summary>Fills the name field: with the edited name if there is one, else with the name in the header.</summary>
    public void SetUsername() => uname.Text = EditedName != "" ? EditedName : Header.User.Name.Text;

    public void OnClickEditBtnName()
    {
        uname.Interactable = flag = !flag;
        if (flag) uname.Focus();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        uname.Text = EditedName;
        Match.ShowPlayers(Header.User.Name, Header.User.Image, Header.Opponent.Name, Header.Opponent.Image, capitals: true);
    }

    protected override void OnFrame()
    {
        // The names follow the store and the side played for at once; the pictures stay those of the start.
        Match.ShowPlayers(Header.User.Name, null, Header.Opponent.Name, null, capitals: true);
        int games = Stored.GetInt(Keys.GamesStarted);
        if (games != shownGames) TotalGames.Text = (shownGames = games).ToString();
        ImagePopup.Picture = ProfileImageDB.Picture;
        unametext.Text = profilename.Text = uname.Text;
        if (flag && Input.PointerPressed) FinishEditing();
    }

    void FinishEditing()
    {
        uname.Interactable = flag = false;
        if (uname.Text == "") uname.Text = EditedName;
        else Stored.SetString(Keys.EditedName, GameManager.inst.UserName = uname.Text);
    }
}
