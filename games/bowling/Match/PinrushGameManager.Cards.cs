namespace SportsGame.Bowling;

// The two score cards. Each has ten frames; those beyond the match's length are hidden and stay at zero.
internal sealed partial class PinrushGameManager
{
    /// <summary>The frames that each side has completed.</summary>
    public int Player1CurrentFrame, Player2CurrentFrame;

    /// <summary>The running totals.</summary>
    public int Player1FinalScore, Player2FinalScore;

    /// <summary>The frames that each side bowls.</summary>
    public int CheckForFrameValue { get; private set; }

    /// <summary>The pins counted so far for each throw of the current frame.</summary>
    public int[] Player1Score { get; } = new int[2];
    public int[] Player2Score { get; } = new int[2];

    public required PinrushFrames[] Player1ScoreFrames { get; init; }
    public required PinrushFrames[] Player2ScoreFrames { get; init; }

    /// <summary>One for each <see cref="FramesType"/>.</summary>
    public required SceneObject[] Player1FramesBackGround { get; init; }
    public required SceneObject[] Player2FramesBackGround { get; init; }

    public Label Player1TotalScoreTextRef => Header.User.Score;
    public Label Player2TotalScoreTextRef => Header.Opponent.Score;

    /// <summary>The throws of the frame that is being bowled.</summary>
    public int[] CurrentScore => CurrentTurn == OpponentTurn ? Player2Score : Player1Score;

    /// <summary>Does nothing: the cards are always on show.</summary>
    public static void ScoreCanvasStateManagement(bool isShown)
    {
    }

    public void RestartResetOfScoreBoard()
    {
        foreach (var frame in Player1ScoreFrames.Concat(Player2ScoreFrames)) frame.Clear();
        Player1FinalScore = Player2FinalScore = Player1CurrentFrame = Player2CurrentFrame = 0;
        Player1TotalScoreTextRef.Text = Player2TotalScoreTextRef.Text = "0";
    }

    /// <summary>Fits one card to the length of the match.</summary>
    public void FramesVariationManagement(PinrushFrames[] frames, FramesType type, SceneObject[] backgrounds)
    {
        CheckForFrameValue = type.Count();
        for (int i = 0; i < frames.Length; i++)
            frames[i].FrameParentRef.InColumn(i, CheckForFrameValue).Owner.Active = i < CheckForFrameValue;
        for (int i = 0; i < backgrounds.Length; i++) backgrounds[i].Active = i == (int)type;
    }

    /// <summary>Credits a fallen pin to the throw that is being made.</summary>
    public void CountPin()
    {
        if (CurrentTurn != NoTurn) CurrentScore[CurrentThrowIntValue]++;
    }
}
