/*
 * Plays the chosen piece through its controller, as a finger would. OnFrame calls Play while
 * AllowedToFire is set and a piece is chosen, and AIStates picks the press, the drag or the
 * release. The first drag starts two routines of equal length, one for the pull and one for the
 * turn; the pull's end sets Fire, which brings the release.
 */
namespace SportsGame.FingerSoccer;

// Playing the chosen piece: it is turned away from the ball while it is pulled back, and then let go.
internal sealed partial class FlickgoalAIScript
{
    void Play(FlickgoalPlayerController piece)
    {
        switch (AIStates)
        {
            case AIFireStates.Idle:
                piece.HandleMouseDownEvent();
                break;
            case AIFireStates.Aim:
                if (!ValueLerperRunning) BeginPull(piece.Transform);
                piece.HandleMouseDragEvent();
                break;
            case AIFireStates.Fire:
                piece.HandleMouseUpEvent();
                // Until the state is Exit the turn is kept, and the next frame releases again.
                if (AIStates == AIFireStates.Exit) ResetAI();
                break;
        }
    }

    void BeginPull(Transform striker)
    {
        float seconds = Rng.Range(QuickestPull, SlowestPull);
        TempDistance = 0;
        StartRoutine(changeValueOverTime(0, RandomValueReturner(), seconds));
        striker.Rotation = CloseStrikerStartRotation;
        StartRoutine(changeRotationOverTime(CloseStrikerStartRotation, AwayFrom(BallPlaceHolder, striker), seconds));
    }

    /// <summary>
    /// Forward points from the ball to the piece, level with the pitch: a piece at x 5 and a ball
    /// at x 2 give +x, so the shot goes towards -x.
    /// </summary>
    static Quaternion AwayFrom(Transform ball, Transform striker) =>
        Quaternion.LookRotation((striker.Position - ball.Position).With(y: 0));

    IEnumerator<Wait> changeValueOverTime(float fromVal, float toVal, float duration)
    {
        ValueLerperRunning = true;
        for (float counter = 0; counter < duration;)
        {
            counter += AnimationDelta;
            TempDistance = Maths.Lerp(fromVal, toVal, counter / duration);
            yield return Wait.Frame;
        }

        yield return Wait.EndOfFrame;
        (TempDistance, AIStates, ValueLerperRunning) = (0, AIFireStates.Fire, false);
    }

    IEnumerator<Wait> changeRotationOverTime(Quaternion fromVal, Quaternion toVal, float duration)
    {
        for (float counter = 0; counter < duration;)
        {
            // ResetAI stops the pull by name but not this routine, which ends here once the choice
            // is cleared.
            if (CloseStriker is null) yield break;
            counter += AnimationDelta;
            CloseStriker.Rotation = Quaternion.Lerp(fromVal, toVal, Maths.Clamp01(counter / duration));
            yield return Wait.Frame;
        }

        yield return Wait.EndOfFrame;
        CloseStriker?.Rotation = toVal;
        CloseStrikerStartRotation = Quaternion.Identity;
    }
}
