namespace SportsGame.Bowling;

// From the end of one throw to the beginning of the next.
internal sealed partial class PinrushGameManager
{
    public const int PinCount = 10;

    /// <summary>The wait before a throw is scored. Pins that fall meanwhile still count.</summary>
    public const float SettlingSeconds = 6;

    /// <summary>0 for the first throw of a frame, 1 for the second.</summary>
    public int CurrentThrowIntValue;

    /// <summary>The ball has run its course, and the wait for the pins begins.</summary>
    public event Action? ThrowEnded;

    /// <summary>The pins are back on their spots: all ten if true, else those left standing.</summary>
    public event Action<bool>? PinsReset;

    /// <summary>The throw that ends a frame.</summary>
    public float Player1_ThrowLimit { get; init; } = 1;
    public float Player2_ThrowLimit { get; init; } = 1;

    /// <summary>The ball has reached the pins or left the lane: the camera stops, and so does all steering.</summary>
    public bool CameraStopper { get; set; }

    /// <summary>The throw is ready to be scored.</summary>
    public bool CheckForScore { get; set; }

    public required Body3D[] PinsRigidBodysRef { get; init; }
    public required PinrushPinsGroundCheck[] PinsGroundCheckRef { get; init; }

    /// <summary>The two triggers across the lane, the nearer first. The ball switches them off as it passes.</summary>
    public required Collider3D[] PinsInOutColliders { get; init; }

    public static void ResetBallAtInitialPosition(Body3D ball) => PutOnSpot(ball);

    public void EndThrow()
    {
        CameraStopper = CheckForScore = true;
        HideHints();
    }

    public void ResetCameraPosition() => CameraStopper = CheckForScore = false;

    public IEnumerator<Wait> CheckScoreAfterDelay(float delay)
    {
        ThrowEnded?.Invoke();
        yield return Wait.Seconds(delay);

        if (CurrentTurn == UserTurn)
        {
            bool isOver = TotalFrame(Player1ScoreFrames[Player1CurrentFrame], Player1_ThrowLimit);
            ResetAll(Player1Ball, ref Player1CurrentFrame, ref CurrentThrowIntValue, Player1Score, Player1ScoreFrames,
                Player1TotalScoreTextRef, ref Player1FinalScore, isOver);
        }
        else if (CurrentTurn == OpponentTurn)
        {
            bool isOver = TotalFrame(Player2ScoreFrames[Player2CurrentFrame], Player2_ThrowLimit);
            ResetAll(OpponentBall, ref Player2CurrentFrame, ref CurrentThrowIntValue, Player2Score, Player2ScoreFrames,
                Player2TotalScoreTextRef, ref Player2FinalScore, isOver);
        }

        resetTimer();
        StartTimer = Player1CurrentFrame != CheckForFrameValue || Player2CurrentFrame != CheckForFrameValue;
        if (!StartTimer) CalculateFinalScore();
    }

    /// <summary>Writes one side's throw on its card, and sets the lane up for the next.</summary>
    public void ResetAll(
        PinrushPlayerController ball, ref int frameIndex, ref int throwIndex, int[] score, PinrushFrames[] frames,
        Label totalText, ref int total, bool isFrameOver)
    {
        ball.Owner.Active = true;
        ball.Rearm();
        ResetBallAtInitialPosition(ball.CurrentRigidBodyRef);
        frames[frameIndex].Record(throwIndex, score[throwIndex]);

        if (isFrameOver)
        {
            total += frames[frameIndex].Total;
            totalText.Text = $"{total}";
            Array.Clear(score);
            (throwIndex, frameIndex) = (0, frameIndex + 1);
            CurrentTurn = CurrentTurn == UserTurn ? OpponentTurn : UserTurn;
            if (CurrentTurn == UserTurn && IsAgainstComputer) CameraScriptRef.Place(PinrushCamera_Follow.BehindBall, yaw: 0);
        }
        else
        {
            throwIndex++;
        }

        if (CurrentTurn == OpponentTurn) AIBehaviourCode();
        ResetAllPins(isFrameOver);
        ResetCameraPosition();
        ShowTurn();

        // A finger left down since the last throw would be measured from where it began then.
        IsTouchable = false;
    }

    /// <summary>Stands the pins on their spots: a fresh rack, or only those that have not fallen.</summary>
    public void ResetAllPins(bool Fully)
    {
        for (int i = 0; i < PinsRigidBodysRef.Length; i++)
        {
            var (pin, check) = (PinsRigidBodysRef[i], PinsGroundCheckRef[i]);
            PutOnSpot(pin);
            pin.Owner.Active = Fully || check.IsStanding;
            check.IsGrounded = false;
        }

        foreach (var trigger in PinsInOutColliders) trigger.Enabled = true;
        PinsReset?.Invoke(Fully);
    }

    public void AIBehaviourCode()
    {
        if (!IsAgainstComputer) return;

        CameraScriptRef.Place(PinrushCamera_Follow.BesideLane, PinrushCamera_Follow.BesideLaneYaw);
        AIScriptRef.AIBrain();
    }

    static void PutOnSpot(Body3D body)
    {
        (body.Transform.LocalPosition, body.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        body.Stop();
    }

    /// <summary>Adds up the frame so far, and tells whether it is over.</summary>
    bool TotalFrame(PinrushFrames frame, float throwLimit)
    {
        frame.Total = CurrentScore[0] + CurrentScore[1];
        return frame.Total >= PinCount || CurrentThrowIntValue >= throwLimit;
    }
}
