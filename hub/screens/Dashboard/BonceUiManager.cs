namespace SportsGame.Hub;

/// <summary>The stack of panels that are open over the dashboard, and the Back key that closes them.</summary>
public sealed class BonceUiManager : Component
{
    /// <summary>The manager of the dashboard that was loaded last.</summary>
    public static BonceUiManager Inst = null!;

    /// <summary>The open panels, the top one last.</summary>
    public readonly List<SceneObject> AllPanel = [];

    /// <summary>The player has acknowledged that there is no connection.</summary>
    public bool isokbuttonclicked;

    internal SceneObject ExitGamePopUp = null!, LeavePanel = null!, ErrorPopUpPanel = null!, InternetErrorPanel = null!;
    internal SceneObject StatisticsPanel = null!, AvatarStorePanel = null!, SelectAvtarScreen = null!;
    internal SceneObject SettingPanel = null!, ProfilePanel = null!, LeaderBoard = null!;

    /// <summary>The pop-ups that only say something, each shown by making it active.</summary>
    internal SceneObject[] Notices = [];

    SceneObject? Top => AllPanel.Count > 0 ? AllPanel[^1] : null;

    /// <summary>Opens a panel and pushes it. Opening the election panel turns election mode on.</summary>
    public void AddintoList(SceneObject PanelObject)
    {
        Log.Debug($"Clicked Panel Name:{PanelObject.Name}");
        Panels.Click();
        AllPanel.Add(PanelObject);
        if (PanelObject == LeaderBoard)
        {
            BonceGameManager.Inst.isuselectionmod = true;
            StartRoutine(WebAPI.inst.GetUSPoint());
            BonceDashBoard.inst.SwitchLeft(on: false);
        }

        Panels.Glide(PanelObject, open: true);
    }

    /// <summary>Eases a panel out and pops it.</summary>
    public void ClosePanel(SceneObject panel)
    {
        Panels.Glide(panel, open: false);
        Pop(panel);
    }

    /// <summary>Pops the panel if it is on top, so that a double click on its way out pops no other.</summary>
    public void Pop(SceneObject panel)
    {
        if (Top == panel) AllPanel.RemoveAt(AllPanel.Count - 1);
    }

    /// <summary>Stops the search at whatever stage it is, and asks whether to leave it.</summary>
    public void CancelSearch()
    {
        Log.Debug("<Color=red><b>Cancel Match Making </b></Color>");
        Panels.Snap(LeavePanel, open: true);
        MatchMaking.Inst.Cancel();
        BonceSoundManager.inst.PlayDashboardBG();
    }

    /// <summary>Closes the question and the search panel under it.</summary>
    public void YesBtn()
    {
        Panels.Click();
        Panels.Snap(LeavePanel, open: false);
        if (Top is { } top) ClosePanel(top);
    }

    /// <summary>Searches afresh, for the same game in the same mode.</summary>
    public void NoBtn()
    {
        Panels.Click();
        Panels.Snap(LeavePanel, open: false);
        // A double click must not run two searches side by side.
        MatchMaking.Inst.Halt();
        BonceDashBoard.inst.Launch?.Present();
    }

    public void NoExit()
    {
        Panels.Click();
        ExitGamePopUp.Scaled(0);
    }

    public void YesExit()
    {
        Panels.Click();
        Runtime.RequestQuit();
    }

    public void CloseInternetError()
    {
        Panels.Click();

        // The leaderboards' notice is this panel too, and must not silence the poll's.
        isokbuttonclicked |= BonceGameManager.Inst.isuselectionmod;
        ClosePanel(InternetErrorPanel);
    }

    public void StatisticsBtnClick()
    {
        StatisticsPanel.Active = true;
        StatisticsHandler.Inst.SetStart();
    }

    public void CloseStatisticsBtnClick() => CloseScreen(StatisticsPanel);

    public void AvatarStoreBtnClick() => AvatarStorePanel.Active = true;

    public void CloseAvatarStoreBtnClick() => CloseScreen(AvatarStorePanel);

    public void CloseScreen(SceneObject Pop) => Pop.Active = false;

    /// <summary>Does nothing: the scroll views place themselves.</summary>
    public void SetScrollPerfect()
    {
    }

    public void OpenError() => Panels.Glide(ErrorPopUpPanel, open: true);

    public void CloseError() => Panels.Glide(ErrorPopUpPanel, open: false);

    /// <summary>Shows the error notice for a moment.</summary>
    public IEnumerator<Wait> Error_Popup()
    {
        yield return Wait.Seconds(0.5f);
        OpenError();
        yield return Wait.Seconds(1);
        CloseError();
    }

    protected override void OnCreate()
    {
        Inst = this;
        Coins.GrantFirst();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Back)) GoBack();
        bool needsConnection = BonceGameManager.Inst.isuselectionmod && !isokbuttonclicked;
        if (needsConnection && !WebAPI.inst.CheckInternetConnection() && !AllPanel.Contains(InternetErrorPanel))
            AddintoList(InternetErrorPanel);
    }

    void GoBack()
    {
        // A notice comes first, or Back would act unseen beneath it.
        if (Array.Find(Notices, notice => notice.Active) is { } shown)
        {
            CloseScreen(shown);
        }
        else if (InternetErrorPanel.Transform.LocalScale.X == 1 || Top == InternetErrorPanel)
        {
            CloseInternetError();
        }
        else if (Array.Find([AvatarStorePanel, StatisticsPanel], page => page.Active) is { } page)
        {
            // These two pages stand outside the stack, yet cover the dashboard: Back leaves them as their arrow does.
            CloseScreen(page);
        }
        else if (BonceDashBoard.inst.Launch is not null)
        {
            // Asked of the launch, because not every search puts a panel on the stack.
            CancelSearch();
        }
        else if (Top is null)
        {
            Log.Debug("AllPanel Count::0");
            ExitGamePopUp.Scaled(1);
        }
        else if (Top == ProfilePanel)
        {
            Profile.Inst.Close();
        }
        else
        {
            if (Top == LeaderBoard) BonceGameManager.Inst.isuselectionmod = false;
            ClosePanel(Top);
        }
    }
}
