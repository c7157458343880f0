/*
 * Takes the match from its deciding goal to the result screen. ManageScoreSystem starts
 * FinalGameOver, which names the winner, shows the closing picture and fills in the texts, then
 * starts DelayInGameOverCanvas to swap the canvases and begin the screenshot. WinnerPlayer is what
 * the buttons' handlers read when they record the match, so it keeps its value after the scores
 * are cleared.
 */
namespace SportsGame.FingerSoccer;

// From the deciding goal to the dashboard.
internal sealed partial class FlickgoalGameManager
{
    public const string CountImagePath = Countdown.Folder;

    const float WhistleDelay = 1, VerdictDelay = 0.5f, ResultDelay = 1.5f;
    const float FinalWordSeconds = 0.35f;

    /// <summary>The side that has won; 0 until one has.</summary>
    public int WinnerPlayer { get; private set; }

    public bool IsDecided => WinnerPlayer != 0;

    public bool IsResultShown => Hud.GameOverCanvasRef.Enabled;

    public bool? Verdict => IsDecided ? UserHasWon : null;

    bool UserHasWon => WinnerPlayer == 1;

    /// <summary>Records the match and asks for another, an election match only when the launcher said "YES".</summary>
    public void RestartGame()
    {
        Match.Record(UserHasWon);
        Match.Rematch(election: Stored.GetString(Game.FingerSoccer.Facts.ElectionKey!) == "YES");
    }

    /// <summary>Records the match and returns to the dashboard.</summary>
    public void HomeScreen()
    {
        Match.Record(UserHasWon);
        Match.GoHome();
    }

    /// <summary>Records the match and declines the revenge.</summary>
    public void GiveUpBtn()
    {
        Match.Record(UserHasWon);
        HomeFromGiveUp();
    }

    public void HomeFromGiveUp() => Match.GoHome();

    IEnumerator<Wait> FinalGameOver(int scoreIncrementor, Label ScoreTextRef, int PlayerNumber)
    {
        // Set before the first wait, so that ScoreManagementSystem, which returns once IsDecided,
        // counts no further goal during the delays.
        WinnerPlayer = PlayerNumber;
        yield return Wait.Seconds(WhistleDelay);

        Hud.CountDownSprite.Picture = Catalogue.Picture(CountImagePath + "05");
        Hud.CountDownSprite.Scaled(0).Owner.ScaleTo(1).Over(FinalWordSeconds);
        BonceSoundManager.inst.PlayClick(BonceSoundManager.StartWhistle);
        yield return Wait.Seconds(VerdictDelay);

        if (IsAgainstComputer) Opponent.MatchFinished = true;
        // This does not halt the clock for good: RunClock winds it up and starts it again once
        // everything has stopped.
        StartTimer = false;
        // ManageScoreSystem leaves the label alone on the deciding goal, so a winning 3 appears
        // only here, 1 + 0.5 seconds later.
        ScoreTextRef.Text = $"{scoreIncrementor}";
        Hud.GameOverStatusTextRef.Text = $"Player {PlayerNumber} Wins";
        Hud.Result.Question.Text = UserHasWon ? "WANT TO DEFEAT SAME OPPONENT AGAIN?" : "WANT TO TAKE REVENGE?";
        StartRoutine(DelayInGameOverCanvas(ResultDelay));
    }

    IEnumerator<Wait> DelayInGameOverCanvas(float delay)
    {
        // Reads the labels, so it must run after FinalGameOver has written the winning score; the
        // texts then outlast the zeroing of the counters below.
        var result = Hud.Result;
        (result.User.Score.Text, result.Opponent.Score.Text) = (Player1ScoreTextRef.Text, Player2ScoreTextRef.Text);
        yield return Wait.Seconds(delay);

        (Hud.GameOverCanvasRef.Enabled, Hud.ScoreBoardCanvasRef.Enabled) = (true, false);
        result.ShowOutcome(UserHasWon ? 1 : -1);
        BonceSoundManager.PlayEffect(UserHasWon ? Sounds.Win : Sounds.Lose);
        // Turn 0 keeps RunClock from counting down and has Press refuse a pressed piece.
        Player1Score = Player2Score = CurrentTurn = 0;
        StartRoutine(TakeScreenShot());
    }

    IEnumerator<Wait> TakeScreenShot() => ShareImage.instance.CaptureAndPreview(Hud.Result.Preview);
}
