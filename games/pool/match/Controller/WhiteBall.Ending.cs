namespace SportsGame.Pool;

// The eight ball ends the match. A scratch or a foul in the same shot does not change the result.
internal sealed partial class WhiteBall : IMatch
{
    /// <summary>The eight has parked on the rail.</summary>
    public bool is8BallStriked;

    /// <summary>Who was at the table when the eight dropped.</summary>
    public int? EightBallShooter;

    bool isJudged;

    public bool IsDecided => EightBallShooter is not null;

    public bool IsResultShown => GameResult.Inst.IsWinScreenOpen;

    public bool? Verdict => IsResultShown ? GameResult.Inst.UserWon : null;

    /// <summary>How many balls of its group the seat has down, with the eight if that won it the match.</summary>
    public int PottedBy(int turn) =>
        CollectedBall.Count(ball => Owns(turn, ball.Number)) + (EightBallShooter == turn && HasCleared(turn) ? 1 : 0);

    void IMatch.Leave()
    {
        GameData.Inst.DashBoardFromGamePlay = true;
        GC.RestoreClock();
    }

    void WatchEightBall()
    {
        if (isJudged || EightBallShooter is not { } shooter || !(is8BallStriked || (IsAtRest && IsOnTable))) return;

        isJudged = TouchOff = true;
        StartRoutine(CheckForWon(shooter));
    }

    // The result screen opens in the same frame and covers the table, so the word is raised above it.
    void AnnounceWinner(int winner)
    {
        BallDecideText.Owner.SiblingIndex = int.MaxValue;
        FlashLabel($"Player {winner + 1} won the Game", BallDecidePlacesOverResult[winner]);
    }

    IEnumerator<Wait> CheckForWon(int shooter)
    {
        yield return Wait.Seconds(1);
        bool clean = HasCleared(shooter), anyCleared = can8BallStrike_solid || can8BallStrike_stripes;
        int winner = clean ? shooter : Next_Turn(shooter);
        if (!anyCleared) AnnounceWinner(winner);

        string who = GC.IsOffline ? GC.SeatName(shooter) : shooter == PlayerOne ? "You" : "Opp";
        string deed = (clean, GC.IsOffline) switch
        {
            (true, true) => "Poted all Balls",
            (true, false) => "Poted All Balls",
            (false, true) => anyCleared ? "Poted 8 Ball BeFore" : "Poted 8 ball before",
            (false, false) => "Poted 8 Ball Before",
        };
        GameResult.Inst.OpenWinScreen(winner == PlayerOne ? GameResult.Player1 : GameResult.Player2, $"{who} {deed}");
    }
}
