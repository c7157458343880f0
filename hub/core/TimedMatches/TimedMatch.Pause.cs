namespace SportsGame.Hub;

// What holds play: the exit panel, and in election mode a lost connection.
public abstract partial class TimedMatch
{
    const float PanelSpeed = 10;

    /// <summary>Play is frozen.</summary>
    public bool isPaused;

    /// <summary>The connection is lost; and the user has dismissed the panel that says so.</summary>
    public bool isinterneterror, isokbuttonclicked;

    /// <summary>Whether the network is reachable.</summary>
    public static bool CheckInternetConnection() => AppServices.IsOnline;

    /// <summary>Freezes play and asks whether to leave.</summary>
    public void PauseBtn() => Switch(Exit_Panel, paused: true);

    /// <summary>Goes from the pause panel to the exit panel.</summary>
    public void HomeBtn()
    {
        Scale(Pause_Panel, 0);
        PauseBtn();
    }

    /// <summary>Closes the pause panel and plays on.</summary>
    public void ResumeBtn() => Switch(Pause_Panel, paused: false);

    /// <summary>Closes the exit panel and plays on.</summary>
    public void NoBtn() => Switch(Exit_Panel, paused: false);

    /// <summary>Leaves the match, which counts as lost.</summary>
    public void YesBtn()
    {
        Click();
        isPaused = false;
        Match.Abandon();
    }

    /// <summary>Dismisses the no-internet panel. Play stays frozen until the network is back.</summary>
    public void CloseInternetError()
    {
        Click();
        isokbuttonclicked = true;
        Scale(InternetErrorPanel, 0);
    }

    protected override void OnFrame()
    {
        ShowPlayers();
        if (Match.IsElection) WatchConnection();
        Time.Scale = isPaused ? 0 : 1;
    }

    // The result screen can be left while a lost connection holds the clock.
    protected override void OnDestroy() => Time.Scale = 1;

    static void Click() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);

    static void Scale(Popup panel, float scale) => panel.Owner.ScaleTo(scale).AtSpeed(PanelSpeed, Ease.Linear).RealTime();

    void Switch(Popup panel, bool paused)
    {
        Click();
        isPaused = paused;
        Pause_Panel.Dimmer.Enabled = false;
        Scale(panel, paused ? 1 : 0);
    }

    void WatchConnection()
    {
        if (!CheckInternetConnection() && !isokbuttonclicked)
        {
            if (!isinterneterror) Scale(InternetErrorPanel, 1);
            isPaused = isinterneterror = true;
        }
        else if (isinterneterror && CheckInternetConnection())
        {
            isokbuttonclicked = isinterneterror = false;
            Scale(InternetErrorPanel, 0);
            isPaused = Exit_Panel.IsShown;
        }
    }
}
