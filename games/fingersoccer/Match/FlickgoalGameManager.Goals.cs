namespace SportsGame.FingerSoccer;

// A goal, and the way back to the centre spot.
internal sealed partial class FlickgoalGameManager
{
    /// <summary>How long the ball and the pieces take to slide back to their places.</summary>
    public const float ResetSeconds = 0.5f;

    const float BannerSeconds = 1;

    /// <summary>Raised with the side that has scored.</summary>
    public event Action<int>? Scored;

    /// <summary>A side wins with one goal more than this.</summary>
    public int MaxScoreForWin { get; } = 2;

    public int Player1Score, Player2Score;

    public Label Player1ScoreTextRef => Hud.Header.User.Score;
    public Label Player2ScoreTextRef => Hud.Header.Opponent.Score;

    /// <summary>Counts a goal for that side, unless the match has been decided.</summary>
    public void ScoreManagementSystem(int idOfScore)
    {
        if (IsDecided) return;
        if (IsComputersTurn) Opponent.AIAllowed = false;
        if (idOfScore is not (1 or 2)) return;

        var banner = idOfScore == 1 ? Hud.GoalRight : Hud.GoalLeft;
        banner.Active = true;
        StartRoutine(HideGoalImage(banner));
        if (idOfScore == 1) ManageScoreSystem(ref Player1Score, Player1ScoreTextRef, 1);
        else ManageScoreSystem(ref Player2Score, Player2ScoreTextRef, 2);
        Scored?.Invoke(idOfScore);
    }

    /// <summary>Slides the ball to the centre spot, and opens the goals again when it is there.</summary>
    public void ResetBallPosition() => BallScriptRef.Owner.MoveTo(Pitch.CentreSpot).Over(ResetSeconds).Then(() =>
    {
        BallScriptRef.Settle();
        OpenGoals(true);
    });

    void ManageScoreSystem(ref int scoreIncrementor, Label ScoreTextRef, int PlayerNumber)
    {
        if (++scoreIncrementor > MaxScoreForWin) StartRoutine(FinalGameOver(scoreIncrementor, ScoreTextRef, PlayerNumber));
        else ScoreTextRef.Text = $"{scoreIncrementor}";
        OpenGoals(false);
    }

    static IEnumerator<Wait> HideGoalImage(SceneObject GoalImage)
    {
        yield return Wait.Seconds(BannerSeconds);
        GoalImage.Active = false;
    }

    void OpenGoals(bool open)
    {
        foreach (var goal in GoalCollidersRef) goal.Enabled = open;
    }
}
