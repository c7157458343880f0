namespace SportsGame.FingerSoccer;

/// <summary>Runs the match: the countdown, whose turn it is, the goals and the result. The user is side 1.</summary>
internal sealed partial class FlickgoalGameManager : Component, IMatch
{
    public const string Player1Tag = "Player_1", Player2Tag = "Player_2";

    /// <summary>A goal's tag names the side that scores in it.</summary>
    public const string Player1GoalTag = "Goal_Player1", Player2GoalTag = "Goal_Player2";

    const int FrameRate = 300;

    public static FlickgoalGameManager Instance { get; private set; } = null!;

    /// <summary>The side that may shoot; 0 before the kick-off and on the result screen.</summary>
    public int CurrentTurn { get; set; }

    public MatchType current_MatchType { get; private set; }

    public SceneObject Player1_StrikersParentObjectRef { get; set; } = null!;
    public SceneObject Player2_StrikersParentObjectRef { get; set; } = null!;
    public FlickgoalPlayerController[] Player1Strikers { get; private set; } = [];
    public FlickgoalPlayerController[] Player2Strikers { get; private set; } = [];
    public FlickgoalBallVelocity BallScriptRef { get; set; } = null!;
    public Body3D[] AllTheRigidBodysInGround { get; set; } = [];
    public Collider3D[] GoalCollidersRef { get; set; } = [];
    public required Material Player1Mat { get; init; }
    public required Material Player2Mat { get; init; }

    /// <summary>Where the computer places its aim point.</summary>
    public required Transform GizForDebug { get; init; }

    public Hud Hud { get; set; } = null!;

    /// <summary>The computer, which is switched off until the kick-off.</summary>
    public FlickgoalAIScript Opponent => field ??= Owner.Require<FlickgoalAIScript>();

    public bool IsAgainstComputer => current_MatchType == MatchType.PvCOM;

    public bool IsComputersTurn => IsAgainstComputer && CurrentTurn == 2;

    /// <summary>Shows a picture a second, whistles with the last, and kicks off.</summary>
    public IEnumerator<Wait> GamePlayCountDown()
    {
        yield return Wait.Seconds(1);
        foreach (var wait in Countdown.Show(Hud.CountDownList, Hud.CountDown)) yield return wait;
        current_MatchType = MatchType.PvCOM;
        StartGame();
    }

    /// <summary>Opens the match with the user's turn.</summary>
    public void StartGame()
    {
        (Hud.MainMenuCanvasRef.Enabled, Hud.ScoreBoardCanvasRef.Enabled) = (false, true);
        if (IsAgainstComputer) (Opponent.Enabled, Opponent.MatchFinished) = (true, false);
        StartTimer = true;
        CurrentTurn++;
    }

    /// <summary>Takes the kind of match from the menu's list.</summary>
    public void ManageMatchType()
    {
        if (Hud.match_Type.Value is not (0 or 1)) return;

        current_MatchType = (MatchType)Hud.match_Type.Value;
        Hud.AIDifficulty_Type.Button.Interactable = IsAgainstComputer;
    }

    public void PauseScreen() => Match.Pause();

    public void ExitGame() => Runtime.RequestQuit();

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true }) Instance = this;
    }

    protected override void OnStart()
    {
        Screen.FrameRate = FrameRate;
        Player1Strikers = PiecesUnder(Player1_StrikersParentObjectRef);
        Player2Strikers = PiecesUnder(Player2_StrikersParentObjectRef);
        StartRoutine(GamePlayCountDown());
    }

    protected override void OnFrame()
    {
        (CurrentTurn == 2 ? UserFillImage : OppoFillImage).FillAmount = 0;
        if (RouteInput()) RunClock();
    }

    static FlickgoalPlayerController[] PiecesUnder(SceneObject parent) =>
        [.. parent.Children.Select(child => child.Require<FlickgoalPlayerController>())];
}
