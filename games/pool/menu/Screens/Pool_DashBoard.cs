namespace SportsGame.Pool;

/// <summary>The menu's main panel. Reached from the dashboard's tile, it goes straight on to a bet and a match.</summary>
internal sealed class Pool_DashBoard : PoolListener
{
    public static Pool_DashBoard Inst = null!;

    /// <summary>The coming load of the menu is a visit, and waits on the main panel.</summary>
    static bool isVisit;

    /// <summary>The menu was loaded as a visit: no launch from the dashboard has counted its match as played.</summary>
    static bool countsOwnMatch;

    public required Pool_IMGLoader Header_profile;
    public required Label Header_CoinTxt, Header_UserNameTxt;

    /// <summary>Asks whether to quit.</summary>
    public required SceneObject AlertBox;

    public bool IsDashBoardOpen => Transform.LocalScale == Vector3.One;

    /// <summary>Loads the menu to look around in it. Matches that start from there are outside any election.</summary>
    public static void Visit()
    {
        isVisit = true;
        Match.EnsureOpponent();
        BonceGameManager.Inst.ResetRunningGameBools();
        Stored.SetString(Game.Pool.Facts.ElectionKey!, "NO");
        Scenes.Load(PoolModule.MenuScene);
    }

    /// <summary>Starts a match from the menu, counted as played once: by the tile's launch, or else here.</summary>
    public static void StartMatch()
    {
        if (countsOwnMatch) Statistics.CountStart(Game.Pool);
        countsOwnMatch = false;
        Scenes.Load(PoolModule.MatchScene);
    }

    public void OnClickMenuButtons(string name)
    {
        if (name is not ("one2one" or "offline" or "customization" or "customization_setting")) return;

        Pool_SoundManager.Click();
        if (name != "customization_setting") UI_Header.Inst.SetHeader(-1);
        if (name is "one2one" or "customization") CloseScreen();
        switch (name)
        {
            case "one2one":
                GC.Inst.gameMode = Pool_GameMode.One2One;
                UI_Header.Inst.LoadScreen(name, UI_Header.Inst.BetCoin_PreFabe);
                break;
            case "offline":
                GC.Inst.gameMode = Pool_GameMode.Offline;
                StartMatch();
                break;
            default:
                PlayerCustomization.Inst.OpenScreen();
                break;
        }
    }

    public void OnClickHome()
    {
        Pool_SoundManager.Click();
        GC.RestoreClock();
        Match.GoHome();
    }

    public void CloseScreen() => GC.ScaleObj(this, false);

    /// <summary>Comes back from one of the other screens.</summary>
    public void LoadScreen()
    {
        RefreshHeader();
        UI_Header.Inst.SetHeader(1);
        GC.ScaleObj(this, true);
    }

    public void ShowAlertBox(bool isShow) => AlertBox.ScaleTo(isShow ? 1 : 0).Over(0.7f, Ease.OutExpo).RealTime();

    public void OnClickCancel() => ShowAlertBox(false);

    public static void OnClickExit() => Runtime.RequestQuit();

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        var data = GameData.Inst;
        countsOwnMatch = isVisit;
        RefreshHeader();
        if (isVisit) TakeOverMusic();
        else OnClickMenuButtons("one2one");
        if (data.DashBoardFromGamePlay) data.DashBoardFromGamePlay = data.DashBoardFromResultScreen = false;
        isVisit = data.isFromNewMatch = false;
    }

    protected override void OnFrame()
    {
        if (IsDashBoardOpen && Input.Pressed(Key.Back)) ShowAlertBox(true);
    }

    protected override void UpdateCoins(long coins) => Header_CoinTxt.Text = GC.FormateCoins(coins);

    protected override void UpdateUserIcon(Picture? sprite) => Header_profile.LoadIMG(sprite);

    protected override void UpdateName(string name) => Header_UserNameTxt.Text = name;

    static void TakeOverMusic()
    {
        BonceSoundManager.inst.StopDashboardBG();
        if (BonceSoundManager.MusicIsOn) Pool_SoundManager.Inst.PlayBG(0);
    }

    void RefreshHeader()
    {
        var data = GameData.Inst;
        PlayerPicture.ShowOn(Header_profile);
        if (!PlayerPicture.IsPhoto) data.UserPic = Header_profile.icon.Picture;
        UpdateCoins(data.UserTotalCoin = Wallet.Coins);
        UpdateName(data.UserName = Stored.GetString(Keys.Name));
    }
}
