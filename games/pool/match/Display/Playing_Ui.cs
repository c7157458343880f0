namespace SportsGame.Pool;

/// <summary>The match's display: players, prize, turn timers, message lines and the looks of table and cue.</summary>
internal sealed partial class Playing_Ui : PoolListener
{
    public static Playing_Ui Inst = null!;

    public required Pool_IMGLoader UserProfile, OppProfile;
    public required Label UserName_txt, OppName_txt, BatPrize_txt;
    public required Sprite Table;
    public required CueRack Sticks;

    /// <summary>The seats' rings round their pictures, which give way to the bot's ring while it plays.</summary>
    public required Ring PlayerWhiteRing, PlayerRedRing;

    /// <summary>Where the scene shows it, the bot's ring takes the seats' rings away on the bot's turn.</summary>
    public required SceneObject RobotRing;

    string? shownTable, shownStick;
    int stickIndex;

    /// <summary>Stops the clock and asks whether to leave.</summary>
    public void HomeButton()
    {
        Pool_SoundManager.Click();
        Match.Pause();
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        ManageProfileGloble.Inst.PauseScreen.Active = false;
    }

    /// <summary>Shows the chosen cloth and cue.</summary>
    public void setPlaying()
    {
        string table = Stored.GetString(Keys.Table), stick = Stored.GetString(Keys.Stick);
        if (table != shownTable) Table.Picture = TableBuilder.PictureOf(PlayerCustomization.ClothAt(Wardrobe.IndexIn(table)));
        if (stick != shownStick) stickIndex = Wardrobe.IndexIn(stick);
        (shownTable, shownStick) = (table, stick);
        Sticks.Show(stickIndex);
    }

    public void SetBetCoin(string prize)
    {
        BatPrize_txt.Text = GC.IsOffline ? "0000" : prize;
        UpdateName("");
        if (GC.IsOffline) (UserName_txt.Text, OppName_txt.Text) = (GC.SeatName(0), GC.SeatName(1));
    }

    protected override void OnCreate()
    {
        Inst = this;
        ManageProfileGloble.Inst.ResumeBtn.Clicked += ResumeGame;
    }

    protected override void OnStart()
    {
        setPlaying();
        setUserProfile();
        setOppProfile();
        SetBetCoin(GameData.Inst.UserTotaleBat);
    }

    protected override void OnFrame()
    {
        bool robotTurn = WhiteBall.Inst.isRobotTurn;
        bool seatRings = !robotTurn || !RobotRing.ActiveInHierarchy;
        PlayerWhiteRing.Owner.Active = PlayerWhiteRing.Enabled = PlayerRedRing.Enabled = seatRings;
        WhiteBall.Inst.mySlider.Enabled = !robotTurn;
    }

    protected override void OnDestroy()
    {
        ManageProfileGloble.Inst.ResumeBtn.Clicked -= ResumeGame;
        GC.RestoreClock();
    }

    // The messages call the players what the header does.
    protected override void UpdateName(string name)
    {
        UserName_txt.Text = GameData.Inst.UserName = Match.User.Name;
        OppName_txt.Text = GameData.Inst.OppName = Match.Opponent.Name;
    }

    protected override void UpdateProfile(string path) => UserProfile.LoadIMG(Match.User.Picture);

    void setUserProfile() => UserProfile.LoadIMG((PlayerPicture.IsPhoto ? PlayerPicture.Load() : null) ?? Match.User.Picture);

    void setOppProfile() => OppProfile.LoadIMG(GameData.Inst.OppPic = Match.Opponent.Picture);
}
