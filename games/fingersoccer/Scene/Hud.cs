namespace SportsGame.FingerSoccer;

/// <summary>Everything that lies over the table: the header, the countdown, the goal banners and the result.</summary>
internal sealed class Hud
{
    /// <summary>The countdown begins with the picture below this one.</summary>
    public const int CountDown = Countdown.Steps;

    static readonly Clip PopIn = new Clip().Scale((0, 0.3f), (0.25f, 1, Ease.OutBack));
    static readonly Clip Unfold = new Clip().ScaleY((0, 0.05f), (0.16f, 1, Ease.OutCubic), (0.86f, 1), (1, 0, Ease.InCubic));

    public Hud(Scene scene, FlickgoalGameManager match)
    {
        var board = ScoreBoardCanvasRef = scene.Canvas("ScoreBoard_Canvas");
        Header = board.PlayersHeader(capitals: true);
        board.PauseControl(match.PauseScreen);
        board.Add(new TurnDisplay(Header, board.Hint("Hint", "").At(Anchor.Bottom, 0, 42)));
        GoalRight = AddGoalBanner(board, "GoalRight", Tone.Blue);
        GoalLeft = AddGoalBanner(board, "GoalLeft", Tone.Red);
        CountDownSprite = board.Image("CountDownSprite", FlickgoalGameManager.CountImagePath + "05").Scaled(0);

        MainMenuCanvasRef = scene.Canvas("MainMenu_Canvas", order: 1);
        MainMenuCanvasRef.Hint("Aim", "You are blue. The first to three goals wins!").At(Anchor.Bottom, 0, 42);
        CountDownList = Countdown.Build(MainMenuCanvasRef, height: 180);

        // The hub always pits the user against the computer, so these choices are not offered.
        var options = MainMenuCanvasRef.Child("Options").Column(24).Hidden();
        match_Type = new(options, "MatchType", ["Two players", "Computer"], match.ManageMatchType);
        AIDifficulty_Type = new(options, "Difficulty", ["Easy", "Normal", "Hard"]);

        GameOverCanvasRef = scene.Canvas("GameOver_Canvas", order: 2);
        GameOverCanvasRef.Enabled = false;
        Result = GameOverCanvasRef.ResultScreen("Result", match.HomeScreen, match.RestartGame).Scaled(1);
        GameOverStatusTextRef = Result.AddLine("Status");
    }

    public Canvas ScoreBoardCanvasRef { get; }
    public MatchHeader Header { get; }

    /// <summary>The banner for a goal of the user's.</summary>
    public SceneObject GoalRight { get; }

    /// <summary>The banner for a goal of the computer's.</summary>
    public SceneObject GoalLeft { get; }

    /// <summary>The word that ends the match, at scale 0 until then.</summary>
    public Image CountDownSprite { get; }

    /// <summary>Shows until the kick-off.</summary>
    public Canvas MainMenuCanvasRef { get; }

    public List<SceneObject> CountDownList { get; }
    public OptionList match_Type { get; }
    public OptionList AIDifficulty_Type { get; }

    public Canvas GameOverCanvasRef { get; }
    public ResultLayout Result { get; }
    public Label GameOverStatusTextRef { get; }

    /// <summary>It lies high enough to leave the goal mouths in view.</summary>
    static SceneObject AddGoalBanner(Canvas board, string name, Tone tone)
    {
        var banner = board.Banner(name, "GOAL!").At(0, 235).Scaled(1).Hidden();
        banner.Dye(tone);
        banner.Owner.Animated(Unfold);
        banner.Label.Owner.Animated(PopIn);
        return banner.Owner;
    }
}
