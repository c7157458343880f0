namespace SportsGame.Pool;

/// <summary>The menu's header bar. It answers its own buttons, and makes the other screens and the message box.</summary>
internal sealed class UI_Header : Component
{
    /// <summary>The wait before the player is sent out of the app.</summary>
    public const float LeaveDelay = 1.5f;

    const float InView = -100, OutOfView = 200;

    public static UI_Header Inst = null!;

    public required Template BetCoin_PreFabe, Settings_PreFabe, ProfileScreen_prefab, Avtar_prefab, Store_prefab, HelpPrebf;
    public required Template BusyFrndAlertPrefb;

    /// <summary>The layers of the opened screens, of the menu itself and of the message boxes.</summary>
    public required Element _rectCanvas, _rectMenu, _rectUI;

    public static void Feedback() => AppServices.Links.OpenMail($"Rackora Feedback (Android V{SplashScreen.Version})");

    public void OnClickButton(string name)
    {
        Pool_SoundManager.Click();
        switch (name)
        {
            case "profile": Open(name, ProfileScreen_prefab); break;
            case "setting": Open(name, Settings_PreFabe); break;
            case "store": Open(name, Store_prefab); break;
            case "share": After(LeaveDelay, Share); break;
            case "rate": After(LeaveDelay, AppServices.Links.OpenStorePage); break;
            case "watchvideo" when Pool_RewardedVideoAds.isVideoLoaded(): Pool_RewardedVideoAds.Inst.ShowRewardedVideoAd(); break;
            case "watchvideo": ShowConformationMessage(AlertType.Watchvideo); break;
        }
    }

    /// <summary>Brings the bar into view for 1 or more, and otherwise moves it away.</summary>
    public void SetHeader(int isUp)
    {
        var bar = Owner.Element();
        bar.AnchoredPosition = bar.AnchoredPosition with { Y = isUp >= 1 ? InView : OutOfView };
    }

    public void LoadScreen(string name, Template screen) => screen.Spawn(_rectCanvas.Owner).Name = name;

    public void LoadMenu() => GC.ScaleObj(_rectMenu, true);

    public void ShowConformationMessage(AlertType typ) =>
        BusyFrndAlertPrefb.Spawn(_rectUI.Owner).Require<BusyAlertBox>().Fill(typ);

    /// <summary>Opens a screen in place of the main panel and the header.</summary>
    public void Open(string name, Template screen)
    {
        Pool_DashBoard.Inst.CloseScreen();
        SetHeader(-1);
        LoadScreen(name, screen);
    }

    protected override void OnCreate() => Inst = this;

    static void Share() => AndroidNativeAccessor.Inst.ShowSharingPopups("Join Me On Rackora \n" + GC.shareUrl, 1);
}
