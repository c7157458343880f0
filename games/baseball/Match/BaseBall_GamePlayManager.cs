namespace SportsGame.Baseball;

/// <summary>Sets the scene up, flies the camera in behind the batter, starts the match, and pauses it.</summary>
internal sealed class BaseBall_GamePlayManager : Component
{
    public const string OpponentImage = "Opponent/", AvatarImage = "AvatarImage/";
    const float IntroSpeed = 10;

    /// <summary>Where the camera's intro starts, and where it ends.</summary>
    public static readonly Vector3 temp1 = new(0.82f, 9.36f, 0.6f), temp2 = new(-0.13f, 4.42f, -20.67f);

    public static BaseBall_GamePlayManager inst = null!;

    /// <summary>Clicks are ignored while this is set: between pitches, and for the rest of one that was paused.</summary>
    public static bool pr = true;

    /// <summary>The opponents that are added to the list offline.</summary>
    public readonly List<OnlineData> offdata = [];

    public BaseBall_Ball_Controller Core = null!;
    public Camera maincam = null!;
    public SceneObject matchmaking = null!, Dashboard = null!, RoundImg = null!, LevelImg = null!, Banner = null!;
    public Animator BannerAnim = null!;
    public int UserTotalScore;
    public bool StopCamera = true;

    /// <summary>The ball. The match runs while it is active.</summary>
    public SceneObject BallScript => Core.Owner;

    protected override void OnCreate()
    {
        inst = this;
        ForgetSwing();
    }

    protected override void OnStart()
    {
        Screen.FrameRate = 60;
        Time.Scale = 1;
        BaseBall_GoogleMobileAdsDemoScript.Inst.RequestInterstitial();
        maincam.Transform.Position = temp1;

        string name = BaseBall_GameManager.inst.UserName;
        if (!AppServices.IsOnline) SetOffData();
        BaseBall_DashBoard.Inst.ShowName(name == "" && !AppServices.IsOnline ? "Guest_13245" : name);
        ManageProfileGloble.Inst.ResumeBtn.Clicked += Resume_Game;
    }

    protected override void OnFrame()
    {
        if (StopCamera) return;

        Core.WinText.Active = false;
        if (maincam.Transform.Position == temp2) EndIntro();
        maincam.Transform.Position = Vector3.MoveTowards(maincam.Transform.Position, temp2, IntroSpeed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        ManageProfileGloble.Inst.ResumeBtn.Clicked -= Resume_Game;
        ForgetSwing();
    }

    public void Pause_Game()
    {
        BaseBall_SoundManager.Click();
        pr = true;
        Match.Pause();
    }

    public void Resume_Game()
    {
        BaseBall_SoundManager.Click();
        ManageProfileGloble.Inst.PauseScreen.Active = false;
        Time.Scale = 1;
    }

    /// <summary>Lists the opponents that were stored when last online, or else the built-in ones.</summary>
    public void SetOffData()
    {
        int count = Stored.GetInt("InventoryCount");
        BaseBall_GameManager.inst.SetDataOfOppOnline(count < 1 ? offdata : StoredOpponents(count));
        BaseBall_MatchMaking.inst.After(1.4f, BaseBall_MatchMaking.inst.waittoload);
    }

    /// <summary>Starts the app over from its first scene.</summary>
    public void refresh()
    {
        (Time.Scale, Screen.Orientation) = (1, Orientation.Landscape);
        Scenes.Load(HubModule.StartScene);
    }

    /// <summary>Starts the match, a moment after the camera has arrived.</summary>
    public IEnumerator<Wait> ww()
    {
        yield return Wait.RealSeconds(2);
        BallScript.Active = true;
    }

    /// <summary>Gives the scene back the look that it had before the match.</summary>
    public void ClearMatch()
    {
        Core.ResetMatch();
        BallScript.Active = Banner.Active = RoundImg.Active = LevelImg.Active = false;
        BaseBall_UIManager.Inst.WinPartical.Active = false;
        BaseBall_GoogleMobileAdsDemoScript.Inst.CommPop.Scaled(0);
        maincam.Transform.Position = temp1;
    }

    // The list ends at the first record that is missing or damaged.
    static List<OnlineData> StoredOpponents(int count)
    {
        List<OnlineData> opponents = [];
        for (int i = 0; i < count && int.TryParse(Unquoted($"OppScore{i}"), out int score); i++)
            opponents.Add(new OnlineData { Online_Op_Name = Unquoted($"OppName{i}"), Score = score });
        return opponents;

        static string Unquoted(string key) => Stored.GetString(key).Trim(BaseBallBasicStuff.trim_char_arry);
    }

    // A match that ends in mid-flight must not leave the next one open to clicks.
    static void ForgetSwing()
    {
        pr = true;
        BaseBall_Batsman.ishitted = BaseBall_Ball_Controller.throwball = false;
    }

    void EndIntro()
    {
        StopCamera = RoundImg.Active = LevelImg.Active = Banner.Active = true;
        StartRoutine(ww());
        BaseBall_Batsman.ishitted = false;
        if (BaseBall_UIManager.Inst.closewin) Core.After(3, Core.Start);
        BannerAnim.SetBool("Banner", true);
    }
}
