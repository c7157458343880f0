/*
 * Each frame derives the turn to show from the match, then updates the header, the hint and, while
 * a turn is open, the clock. The two remembered values limit sounds and clock text to moments of
 * change.
 */
namespace SportsGame.FingerSoccer;

/// <summary>Says whose turn it is, how long it has left and what to do with it.</summary>
internal sealed class TurnDisplay(MatchHeader header, Label hint) : Component
{
    /// <summary>The user's last seconds tick.</summary>
    const int Hurry = 3;

    int shownSeconds, shownTurn;

    protected override void OnLateFrame()
    {
        var match = FlickgoalGameManager.Instance;
        // Zero means that nobody may shoot: pieces are moving, the match is decided or the ball
        // has scored.
        int turn = match is { IsAtRest: true, IsDecided: false, BallScriptRef.ScoreId: 0 } ? match.CurrentTurn : 0;
        header.ShowTurn(turn switch { 1 => header.User, 2 => header.Opponent, _ => null });
        hint.Text = turn switch
        {
            0 => "",
            2 when match.IsAgainstComputer => "Opponent's turn",
            _ when match.PlayerControllerTempRef is { IsAimed: true } => "Let go to shoot",
            1 => "Your turn: pull a blue piece back, and let go",
            _ => "Your turn: pull a red piece back, and let go",
        };
        if (turn == 1 && shownTurn != 1) BonceSoundManager.PlayEffect(Sounds.Pop);
        // This must precede ShowClock, which reads it to decide whether to tick.
        shownTurn = turn;
        if (turn != 0) ShowClock(match);
    }

    void ShowClock(FlickgoalGameManager match)
    {
        (header.Clock.FillAmount, header.Clock.Color) = (match.CurrentTime / match.targetTime, match.FillImageRef.Color);
        // Rounding up shows 3 for 2.1 seconds left, and 0 only when time is up.
        int seconds = (int)MathF.Ceiling(match.CurrentTime);
        if (seconds == shownSeconds) return;

        (shownSeconds, header.Centre.Text) = (seconds, $"{seconds}");
        if (shownTurn == 1 && seconds <= Hurry) BonceSoundManager.PlayEffect(Sounds.Tick);
    }
}
