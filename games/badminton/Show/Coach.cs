namespace SportsGame.Badminton;

/// <summary>Tells the player who serves, what is at stake and, early in the match, what to press.</summary>
internal sealed class Coach : Component
{
    /// <summary>Each piece of advice stays for so many of the player's strokes.</summary>
    const int StrokesALesson = 4;

    const string ServeAdvice = "Your serve: J long, K short";

    static readonly string[] Lessons =
        ["Get under the shuttle, then J or K", "Near the net, jump ↑ to smash"];

    static readonly string[] SetNames =
        [.. Enumerable.Range(1, 2 * Tuning.SetsToWin).Select(set => $"Set {set} · first to {Tuning.PointsInASet}")];

    public required MatchHeader Header;
    public required Label Hint;

    int strokes;

    protected override void OnStart() => Coke.Instance.Struck += CountStroke;

    protected override void OnLateFrame()
    {
        bool serves = PlayerController.Instance.Is_Serving;
        int lesson = strokes / StrokesALesson;
        Hint.Text = serves ? ServeAdvice : lesson < Lessons.Length ? Lessons[lesson] : "";
        Header.ShowTurn(serves ? Header.User : AIManager.Instance.Is_Serving ? Header.Opponent : null);

        // In a rally it would lie in the way of a high shuttle.
        Header.Caption.Text = Coke.Instance.Is_Grounded ? Stakes(ScoreManager.Instance) : "";
    }

    static string Stakes(ScoreManager score)
    {
        if (GameManager.Instance.IsDecided) return "Final score";

        int lastPoint = score.Max_Point_In_Single_Round - 1, lastSet = score.Max_Rounds - 1;
        bool player = score.Player_Score == lastPoint, computer = score.AI_Score == lastPoint;
        if ((player && score.Player_Number_Of_Sets_Win == lastSet) || (computer && score.AI_Number_Of_Sets_Win == lastSet))
            return "Match point";
        return player || computer ? "Set point" : SetNames[score.Player_Number_Of_Sets_Win + score.AI_Number_Of_Sets_Win];
    }

    void CountStroke(Shot shot)
    {
        if (Coke.Instance.Hit_By == PlayerController.Instance.Owner) strokes++;
    }
}
