namespace SportsGame.Baseball;

/// <summary>The menu actions of the stand-alone game's panels.</summary>
internal sealed class BaseBall_UIManager : Component
{
    public static BaseBall_UIManager Inst = null!;

    /// <summary>The result screen's effect for a win.</summary>
    public SceneObject WinPartical = null!;

    public SceneObject SettingPanel = null!, SelectAvatarPanel = null!, AvatarManagerPanel = null!, HomeBtnPop = null!;

    /// <summary>The player has left through <see cref="ClosePopWinning"/> or <see cref="GoHome"/>.</summary>
    public bool closewin;

    protected override void OnCreate() => Inst = this;

    /// <summary>Records the match and leaves its result screen. The hub's running flags stay as they are.</summary>
    public void ClosePopWinning()
    {
        BaseBall_WinnerScreen.Record();
        BaseBall_SoundManager.Click();
        Log.Debug("<color=red>ClosePopWinning</color>");
        Leave(keepRunningFlags: true);
    }

    /// <summary>Leaves from the exit pop-up. Only the game's own totals count it, as a win if it equals the best score.</summary>
    public void GoHome()
    {
        BaseBall_SoundManager.Click();
        int runs = BaseBall_GamePlayManager.inst.UserTotalScore = BaseBall_Ball_Controller.Runs;
        bool lost = runs < Stored.GetInt("userhighscore");
        Log.Debug(lost ? "User Lost On Exit Game....." : "User Win On Exit Game.....");
        Stored.AddInt(lost ? "TotalLost" : "TotalWin");
        Leave(keepRunningFlags: false);
    }

    public void DisplayEP()
    {
        Scale(HomeBtnPop, 1);
        Time.Scale = 0;
    }

    public void EPNoClick(SceneObject panel)
    {
        Scale(panel, 0);
        Time.Scale = 1;
    }

    public void Share() => BaseBall_Setting.inst.WhenOnline(() => AppServices.Sharing.ShareText(
        $"Think you can challenge me on Batterup? Tap on {AppServices.Links.StoreLink} the app! "
        + "Let the games begin DOWNLOAD NOW!"));

    public void SettingBtn() => Scale(SettingPanel, 1);

    public void OnClickEditAvatar() => Scale(SelectAvatarPanel, 1);

    /// <summary>Closes a panel, and drops a name that was typed but not saved.</summary>
    public void ClosePop(SceneObject panel)
    {
        EPNoClick(panel);
        BaseBall_GameManager.inst.UserName = Stored.GetString("username");
    }

    public void onclick() => BaseBall_DashBoard.Inst.savebtn = false;

    public void CLOSEPOPPLAYING(SceneObject panel)
    {
        Scale(panel, 0);
        BaseBall_DashBoard.Inst.SaveBtn.Active = false;
    }

    public void CloseAvatar(SceneObject panel)
    {
        BaseBall_SoundManager.Click();
        panel.Active = false;
    }

    public void OpenAvatarMng()
    {
        Scale(SelectAvatarPanel, 0);
        AvatarManagerPanel.Active = true;
    }

    public void OpenGallery()
    {
        BaseBall_SoundManager.Click();
        Log.Debug("<Color=blue>♣ Open Gallery Call ♣</Color>");
        SelectAvatarPanel.Scaled(0);
        AndroidNativeAccessor.Inst.OnGalleryOpen();
    }

    static void Scale(SceneObject panel, float scale)
    {
        BaseBall_SoundManager.Click();
        panel.Scaled(scale);
    }

    void Leave(bool keepRunningFlags)
    {
        closewin = true;
        BaseBall_ProfileManager.Inst.ShowTotals();
        BaseBall_GamePlayManager.inst.ClearMatch();
        BaseBall_GamePlayManager.inst.Dashboard.Active = true;
        Match.GoHome(keepRunningFlags);
    }
}
