/*
 * Drives the match frame by frame through a few shared flags. OnStart clears the cards and opens
 * the first turn; OnFrame then runs the timer and passes the pointer to the current ball until
 * CameraStopper goes up. When the ball or the timer also raises CheckForScore, one routine waits
 * for the pins, scores the throw, resets the lane and lowers both flags. CurrentTurn decides which
 * ball, card and timer are in use throughout.
 */
namespace SportsGame.Bowling;

/// <summary>Runs the match: the player bowls a frame, then the opponent bowls the same one.</summary>
internal sealed partial class PinrushGameManager : Component, IMatch
{
    /// <summary>The values of <see cref="CurrentTurn"/>.</summary>
    public const int NoTurn = 0, UserTurn = 1, OpponentTurn = 2;

    public const string Player1Tag = "Player_1", Player2Tag = "Player_2";

    const int FrameRate = 300, StartingMoney = 1000;

    /// <summary>
    /// Taken by the first manager created and kept while that one exists. The balls reach the match
    /// through it.
    /// </summary>
    public static PinrushGameManager Instance = null!;

    /// <summary>
    /// These are fields because the texture methods take them by ref, which a property does not
    /// allow.
    /// </summary>
    public Material Player1Mat = Balls.Resin, Player2Mat = Balls.Resin;

    public int CurrentTurn { get; set; }
    public PinrushMatchType CurrentMatchType { get; set; }

    /// <summary>The length of the match.</summary>
    public FramesType CurrentFrame { get; set; }

    public required PinrushPlayerController Player1Ball { get; init; }
    public required PinrushPlayerController Player2Ball { get; init; }
    public required PinrushPlayerController COMPlayer { get; init; }
    public required PinrushAIPlayer AIScriptRef { get; init; }
    public required PinrushCamera_Follow CameraScriptRef { get; init; }

    /// <summary>The last of them is never drawn.</summary>
    public required Picture[] BallTextures { get; init; }

    /// <summary>The ball in play, which the camera follows.</summary>
    public Transform? Target { get; private set; }

    public required MatchHeader Header { get; init; }
    public required SceneObject SwipeAnim { get; init; }

    /// <summary>The hint that tells how to steer.</summary>
    public required SceneObject TileMobile { get; init; }

    public required Canvas InGameCanvasRef { get; init; }
    public Canvas MainMenuCanvasRef { get; set; } = null!;
    public Choice FrameDropDownRef { get; set; } = null!;
    public Choice MatchTypeDropDownRef { get; set; } = null!;

    public Label PlayerTurnText => Header.Centre;

    public bool IsAgainstComputer => CurrentMatchType == PinrushMatchType.PlayerToCOM;

    /// <summary>The ball of the side whose turn it is.</summary>
    public PinrushPlayerController CurrentBall => CurrentTurn == OpponentTurn ? OpponentBall : Player1Ball;

    /// <summary>
    /// Against the computer COMPlayer stands in for Player2Ball, so code for the second side should
    /// go through this and not name either ball.
    /// </summary>
    PinrushPlayerController OpponentBall => IsAgainstComputer ? COMPlayer : Player2Ball;

    public static void GiveStartTexture(ref Material first, ref Material second) =>
        (first, second) = (first with { Texture = null }, second with { Texture = null });

    public static void DefinePlayerprefs()
    {
        // FirstTime is written last and guards the rest, so later starts leave the stored money as
        // it is.
        if (Stored.GetInt("FirstTime") >= 1) return;

        Stored.SetInt("Player1_Money", StartingMoney);
        Stored.SetInt("Player2_Money", StartingMoney);
        Stored.SetInt("FirstTime", 1);
    }

    public static void PauseBtnClick() => Match.Pause();

    public static void ExitGame() => Runtime.RequestQuit();

    public void StartGame()
    {
        MainMenuCanvasRef.Enabled = false;
        RestartResetOfScoreBoard();
        BeginPlay();
    }

    /// <summary>Gives the two materials different textures, as long as there are two to draw from.</summary>
    public void GiveRandomTexture(ref Material first, ref Material second)
    {
        // With five textures there are four choices. If one is 3 and the offset is 2, other is (3
        // + 2) % 4 = 1; an offset of 1 to 3 can never lead back to the same texture. With one or
        // two textures both materials get the first, and an empty array would fail.
        int choices = Math.Max(1, BallTextures.Length - 1);
        int one = Rng.Range(0, choices);
        int other = choices > 1 ? (one + Rng.Range(1, choices)) % choices : one;
        (first, second) = (first with { Texture = BallTextures[one] }, second with { Texture = BallTextures[other] });
    }

    /// <summary>
    /// The index is ignored and the control's own value is cast, so the options must be listed in
    /// the order of the enum.
    /// </summary>
    public void DropDownManagement(int index) => CurrentFrame = (FramesType)FrameDropDownRef.Value;

    public void MatchTypeDropDownManagement(int index) => CurrentMatchType = (PinrushMatchType)MatchTypeDropDownRef.Value;

    protected override void OnCreate()
    {
        if (!Instance.Exists()) Instance = this;
        // In this mode the balls read MyTouch, and a drag counts only after a touch that began on
        // this throw.
        MyControl = PinrushControlsType.Mobile;
        GiveStartTexture(ref Player1Mat, ref Player2Mat);
    }

    protected override void OnStart()
    {
        Screen.FrameRate = FrameRate;
        DefinePlayerprefs();
        // Has to be set before StartGame, which uses it to choose the opponent's ball.
        CurrentMatchType = PinrushMatchType.PlayerToCOM;
        StartGame();
    }

    protected override void OnFrame()
    {
        // Runs before the flags are tested, so a throw that times out goes to scoring in this same
        // frame.
        RunTimer();
        if (!CameraStopper)
        {
            ReadPointer();
        }
        else if (CheckForScore)
        {
            // CameraStopper stays up for the whole wait, so without this a new routine would start
            // in every frame of it.
            CheckForScore = false;
            StartRoutine(CheckScoreAfterDelay(SettlingSeconds));
        }

        // The ball switches this trigger off as it passes and later hides itself at the pit.
        // Showing it after that would bring it back before the throw is scored.
        if (PinsInOutColliders[0].Enabled) ShowActiveBall();
    }

    void BeginPlay()
    {
        GiveRandomTexture(ref Player1Mat, ref Player2Mat);
        // Steps from NoTurn to UserTurn, 0 to 1. Called during a turn, it would move on to the
        // wrong side.
        CurrentTurn++;
        FramesVariationManagement(Player1ScoreFrames, CurrentFrame, Player1FramesBackGround);
        FramesVariationManagement(Player2ScoreFrames, CurrentFrame, Player2FramesBackGround);
        ShowTurn();
        // Must follow ShowTurn, which hides the swipe hint that this shows, and must precede the
        // next line, because it also stops the timer.
        resetTimer();
        StartTimer = InGameCanvasRef.Enabled = true;
    }

    void ShowTurn()
    {
        bool isUser = CurrentTurn == UserTurn;
        PlayerTurnText.Text = $"P{CurrentTurn}";
        (UserFillImage.Owner.Active, OppoFillImage.Owner.Active) = (isUser, !isUser);
        Header.ShowTurn(isUser ? Header.User : Header.Opponent);
        HideHints();
        ShowActiveBall();
    }

    void ShowActiveBall()
    {
        // Between matches the balls and the camera's target stay as they were.
        if (CurrentTurn == NoTurn) return;

        Target = CurrentBall.Transform;
        (Player1Ball.Owner.Active, OpponentBall.Owner.Active) = (CurrentTurn == UserTurn, CurrentTurn == OpponentTurn);
    }
}
