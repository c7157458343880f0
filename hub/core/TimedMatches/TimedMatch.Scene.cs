namespace SportsGame.Hub;

// The header, the countdown's pictures and the panels.
public abstract partial class TimedMatch
{
    const int PanelOrder = 110;
    const float BannerHeight = 262;

    /// <summary>The countdown's pictures, of which the last is shown first.</summary>
    public List<SceneObject> CountDownList { get; } = [];

    /// <summary>The centre banner, at scale 0 during play.</summary>
    public Image CountDownSprite { get; private set; } = null!;

    public MatchHeader Header { get; private set; } = null!;
    public SceneObject PauseButton { get; private set; } = null!;
    public Popup Pause_Panel { get; private set; } = null!;
    public Popup Exit_Panel { get; private set; } = null!;
    public Popup InternetErrorPanel { get; private set; } = null!;

    public Label GameTimerTxt => Header.Centre;
    public Label UserGoalTxt => Header.User.Score;
    public Label OpponentGoalTxt => Header.Opponent.Score;
    public Label UserNameTxt => Header.User.Name;
    public Label OpponentNameTxt => Header.Opponent.Name;
    public Image UserPic => Header.User.Image;
    public Image OppoPic => Header.Opponent.Image;

    /// <summary>Puts the header, the pause button and the countdown on the game's canvas, and the panels over it.</summary>
    /// <param name="hud">An overlay.</param>
    /// <param name="headerCanvas">Takes the header instead, where a high ball must pass in front of it.</param>
    public void BuildScreens(Canvas hud, Canvas? headerCanvas = null)
    {
        Header = (headerCanvas ?? hud).PlayersHeader(userOnRight: true);
        GameTimerTxt.Owner.Name = "TimerTxt";
        (UserGoalTxt.Owner.Name, OpponentGoalTxt.Owner.Name) = ("UserCountTxt", "OpponentCountTxt");
        (UserNameTxt.Owner.Name, OpponentNameTxt.Owner.Name) = ("UserName", "OpponentName");
        PauseButton = hud.PauseControl(PauseBtn).Owner;

        CountDownList.AddRange(Countdown.Build(hud, BannerHeight));
        CountDownSprite = hud.Image("StarGameTimer", CountImagePath + "05").At(0, BannerHeight).Scaled(0);
        WinnerLoser.Build(Scenes.Current);
        BuildPanels(Scenes.Current.Canvas("Panels", PanelOrder));
    }

    /// <summary>Shows both players again, so that a name or a picture changed during the match shows at once. An id that
    /// names no candidate leaves the header as it is.</summary>
    public void ShowPlayers() => Match.ShowPlayers(UserNameTxt, UserPic, OpponentNameTxt, OppoPic);

    void BuildPanels(Canvas panels)
    {
        Pause_Panel = panels.Popup("PausePanel", "Paused").Scaled(0);
        Pause_Panel.AddButton("Resume", Tone.Green, ResumeBtn);
        Pause_Panel.AddButton("Home", Tone.Blue, HomeBtn);

        Exit_Panel = panels.PausePopup("ExitPanel", YesBtn, NoBtn).Scaled(0);

        InternetErrorPanel = panels.Popup("InternetErrorPanel", "No internet", "The match goes on when you are back online.");
        InternetErrorPanel.Scaled(0).AddIcon("offline");
        InternetErrorPanel.AddButton("OK", Tone.Blue, CloseInternetError);
    }
}
