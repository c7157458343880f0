/*
 * Closes a match and carries its outcome to the hub. CalculateFinalScore runs once both sides have
 * completed their frames: it settles the totals, swaps the canvases and sets the turn to NoTurn.
 * RestartGame, or GiveUpBtn directly or through HomeScreen, then records the verdict before
 * handing over to Match.
 */
namespace SportsGame.Bowling;

// The end of the match. It is recorded by the button that leaves the result screen.
internal sealed partial class PinrushGameManager
{
    public Canvas GameOverCanvasRef { get; set; } = null!;
    public ResultLayout Result { get; set; } = null!;
    public Label GameOverStatusTextRef { get; set; } = null!;

    public Label WinQuestion => Result.Question;
    public Image SSPreview => Result.Preview;

    /// <summary>
    /// Until this is true Verdict is null, so giving up in mid-match records nothing.
    /// </summary>
    public bool IsDecided { get; private set; }

    public bool IsResultShown => GameOverCanvasRef.Enabled;

    /// <summary>A draw is recorded as nothing.</summary>
    public bool? Verdict => IsDecided && Player1FinalScore != Player2FinalScore ? Player1FinalScore > Player2FinalScore : null;

    public void CalculateFinalScore()
    {
        // Summed afresh from the cards, replacing the running totals.
        Player1FinalScore = Player1ScoreFrames.Sum(frame => frame.Total);
        Player2FinalScore = Player2ScoreFrames.Sum(frame => frame.Total);
        int lead = Player1FinalScore - Player2FinalScore;

        IsDecided = GameOverCanvasRef.Enabled = true;
        InGameCanvasRef.Enabled = false;
        Result.Scaled(1).ShowScores(Player1FinalScore, Player2FinalScore);
        WinQuestion.Text = lead > 0 ? "WANT TO DEFEAT SAME OPPONENT AGAIN?" : "WANT TO TAKE REVENGE?";
        GameOverStatusTextRef.Text = lead > 0 ? "Player 1 Wins" : lead < 0 ? "Player 2 Wins" : "Game is Draw";
        // A draw never gets as far as Match.Record, so its effect on the counter is applied here.
        if (lead == 0) BonceGameManager.WinCounter = 0;
        BonceSoundManager.PlayEffect(lead > 0 ? Sounds.Win : Sounds.Lose);

        // The balls read these fields again in every late frame, so they lose their textures
        // without being told.
        GiveStartTexture(ref Player1Mat, ref Player2Mat);
        // NoTurn stops the pointer and the pin count, and it is the value from which BeginPlay can
        // step to UserTurn.
        CurrentTurn = NoTurn;
        StartRoutine(TakeScreenShot());
    }

    public IEnumerator<Wait> TakeScreenShot() => ShareImage.instance.CaptureAndPreview(SSPreview);

    public void HomeScreen()
    {
        MainMenuCanvasRef.Enabled = true;
        CurrentTurn = NoTurn;
        GiveUpBtn();
    }

    public void GiveUpBtn()
    {
        RecordResult();
        Match.GoHome();
    }

    /// <summary>Records the match and asks the hub for another, a normal one whatever mode this was.</summary>
    public void RestartGame()
    {
        RecordResult();
        GameOverCanvasRef.Enabled = false;
        // Relies on the turn being NoTurn, as CalculateFinalScore leaves it.
        BeginPlay();
        Match.Rematch(election: false);
    }

    void RecordResult()
    {
        if (Verdict is { } won) Match.Record(won);
    }
}
