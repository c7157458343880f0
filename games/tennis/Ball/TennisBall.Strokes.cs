namespace SportsGame.Tennis;

// The user's stroke, and what it shares with the computer's.
internal sealed partial class TennisBall
{
    /// <summary>Every stroke is aimed this deep, a little beyond the baseline: drag brings it down inside.</summary>
    const float AimDepth = 7;

    /// <summary>A serve loses this much of its speed as it leaves the racket.</summary>
    const float ServeSlowing = 1.4f;

    /// <summary>Where the last stroke was played, and its level direction.</summary>
    public Vector3 Set_Pos, _Direction;

    void UserStroke()
    {
        BeginStroke();
        user_translate_duration = true;
        _Direction = new(SwipeDirection.X, 0, AimDepth - Position.Z);
        _Direction = TennisBallHitSelection.re_Changedirectionvector(Position, _Direction, Position.X + _Direction.X);

        float extraDepth = First_Hit ? 0 : ApplyGrade();
        Flow.Define_Shot_Label(_shotType);
        TennisBasicStuff.changeBallTrail(_BallTrail, _shotType);
        if (!First_Hit) ballVelocity = TennisBallHitSelection.GetBallVelocity(_Direction + Vector3.UnitZ * extraDepth);
        BallBody.Velocity = ballVelocity;

        Set_Pos = User.With(x: Position.X);
        SendTo(Flow._OppUser, isUser: false);
        ShowDirection();
        TennisScorecard.Inst.HideSwipeHints();
        Swipe_detect = latehit = false;
        EndStroke();
    }

    /// <summary>Sets the pace and the drag by the swipe's grade, and returns how much deeper the shot is aimed.</summary>
    float ApplyGrade()
    {
        if (_shotType == TennisShotType.None) return 0;

        var (pace, drag, depth) = _shotType switch
        {
            TennisShotType.Great => (1.2f, Rng.Range(0.52f, 0.56f), Rng.Range(0.5f, 1)),
            TennisShotType.Good => (1.1f, Rng.Range(0.56f, 0.6f), 0),
            TennisShotType.Early => (1, Rng.Range(0.6f, 0.64f), Rng.Range(-0.5f, 0.2f)),
            _ => (0.95f, Rng.Range(0.6f, 0.64f), Rng.Range(0, 0.5f)),
        };
        SetPace(pace);
        BallBody.Drag = drag;
        return depth;
    }

    void ShowDirection()
    {
        var line = Flow.ballRenderdir;
        line.Set(Set_Pos.With(y: y_line), BallTargetLocation.With(y: y_line));
        (line.StartColor, line.EndColor) = (_BallTrail.Tint.WithAlpha(0.5f), Color.White.WithAlpha(0.5f));
        line.StartWidth = line.EndWidth = 0.08f;
        line.Enabled = true;
    }

    void BeginStroke()
    {
        net_touch = false;
        _able_to_hit = true;
        ball_pitch_list.Clear();
        Flow.StrokeSparks.Emit(Position);
        if (First_Hit) return;

        Ace_Check = false;
        TennisSoundManager.Inst.PlaySFX(TennisSounds.FirstStroke + Rng.Range(0, 2));
    }

    /// <summary>Predicts where the shot reaches the receiver, and sends the receiver there.</summary>
    void SendTo(Transform receiver, bool isUser)
    {
        var velocity = first_pitch ? BallBody.Velocity : BallBody.Velocity / ServeSlowing;
        var crossing = TennisBasicStuff.get_updated_ballTarget(Position, velocity, receiver.Position.Z, check: !isUser);
        BallTargetLocation = crossing.With(y: Set_Pos.Y);
        AbleToHit(receiver, BallTargetLocation, _Direction, isUser);
    }

    void EndStroke()
    {
        TennisSwipeDetect.Inst.dragging = false;
        First_Hit = valid_pitch = _Check_Pitch = false;
    }
}
