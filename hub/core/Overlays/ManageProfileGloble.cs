namespace SportsGame.Hub;

/// <summary>The overlays that every game shows in the same way, and the player's picture. They outlive scene loads.</summary>
public sealed partial class ManageProfileGloble : Component
{
    /// <summary>The order of the overlays' canvas. A game's own canvases stay below it.</summary>
    public const int CanvasOrder = 500;

    const string GiveUpQuestion = "Give up and leave the match?", LeaveQuestion = "Leave and go back to the games?";

    /// <summary>The one live instance.</summary>
    public static ManageProfileGloble Inst = null!;

    /// <summary>The dashboard's profile picture, while there is a dashboard.</summary>
    public Image? MainProfile;

    /// <summary>A copy of the picture that the dashboard showed last, photo or avatar.</summary>
    public Image DummyProfile = null!;

    /// <summary>A second copy, for a sprite.</summary>
    public Sprite ProfileCar = null!;

    /// <summary>The pop-ups. Each is shown by making it active, and blocks clicks.</summary>
    public SceneObject PauseScreen = null!, ExitGameScreen = null!, RateUsScreen = null!;

    /// <summary>The two reasons why there is no rewarded video.</summary>
    public SceneObject VideoNotLoadedPop = null!, InternetNotAvailable = null!;

    /// <summary>The covers shown before a scene change: any, a portrait game's way home, and its way to a rematch.</summary>
    public SceneObject PreLoader = null!, LodingScene = null!, LoadingMatchMaking = null!;

    /// <summary>The button of <see cref="PauseScreen"/>. A game that adds a handler removes it when its scene ends.</summary>
    public Button ResumeBtn = null!;

    /// <summary>The exit pop-up's question.</summary>
    public Label ExitGameQuestion = null!;

    /// <summary>Shows the exit pop-up. <see cref="Match.Pause"/> also stops the clock, and knows when not to.</summary>
    public void OpenExitGameScreen()
    {
        // A scene that is used for something other than a match gives nothing up when it is left.
        ExitGameQuestion.Text = Match.Running is { IsCounted: false } ? LeaveQuestion : GiveUpQuestion;
        ExitGameScreen.Active = true;
    }

    /// <summary>Goes on with the match.</summary>
    public void ExitScreenNoBtnClick()
    {
        Time.Scale = 1;
        ExitGameScreen.Active = false;
    }

    /// <summary>Leaves the match, which counts a loss; on the dashboard, loads it afresh.</summary>
    public void ExitScreenYesBtnClick() => Match.Abandon();

    public void OpenVideoNotLoaded() => VideoNotLoadedPop.Active = true;

    public void VideoNotLoadedClose() => VideoNotLoadedPop.Active = false;

    public void InternetNotAvailablePopupOpen() => InternetNotAvailable.Active = true;

    public void InternetNotAvailablePopupClose() => InternetNotAvailable.Active = false;

    protected override void OnCreate() => this.BecomeTheOne(ref Inst);

    // Back closes a notice, rather than opening something unseen beneath it.
    protected override void OnFrame()
    {
        foreach (var notice in (ReadOnlySpan<SceneObject>)[InternetNotAvailable, VideoNotLoadedPop, RateUsScreen])
        {
            if (notice.Active && Input.Take(Key.Back)) notice.Active = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (Scenes.Current.Name != HubModule.DashboardScene) return;

        if (!MainProfile.Exists()) MainProfile = SceneObject.Find("MainImage")?.Get<Image>();
        if (MainProfile is not null) ProfileCar.Picture = DummyProfile.Picture = MainProfile.Picture;
    }
}
