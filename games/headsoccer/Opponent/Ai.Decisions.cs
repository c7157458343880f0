namespace SportsGame.HeadSoccer;

// Where to run, decided anew in every physics step.
internal sealed partial class Ai
{
    /// <summary>It waits while the ball is about this near the centre line.</summary>
    public float RangerDefender;

    /// <summary>It chases a ball in front of it between these two x.</summary>
    public float AiGroundAreaNegative, AiGroundAreaPositive;

    /// <summary>The ball has come to rest, so it goes to fetch it.</summary>
    public bool isGameIdle;

    /// <summary>How long the ball has rested, and after how long that makes it hurry.</summary>
    public float IdleTime, MaxTime;

    /// <summary>It hurries.</summary>
    public bool IsTimeUP;

    /// <summary>It is walking out of its own goal, to <see cref="pos"/>.</summary>
    public bool IsMoving;
    public Vector2 pos;

    /// <summary>One decision.</summary>
    public void Move()
    {
        var level = AiLevel.Current;
        LeaveGoalMouth(level);
        WatchForRest();
        SetSmoothing(level);
        if (isGameIdle) FetchBall(level);
        else Play(level);
    }

    void LeaveGoalMouth(AiLevel level)
    {
        if (Position.X < AiTuning.GoalMouth && !IsMoving) (IsMoving, pos) = (true, Position with { X = level.EscapeX.Draw() });
        if (!IsMoving) return;

        if (pos.X > Position.X) Position = Vector2.Blend(Position, pos, AiTuning.EscapeRate * Time.Delta);
        else IsMoving = false;
    }

    void WatchForRest()
    {
        var ball = Ball.Body;
        if (Vector2.Distance(ball.Position, User.Position) <= AiTuning.AtUsersFeet) return;

        if (ball.Velocity.Length() < AiTuning.RestingSpeed)
        {
            isGameIdle = true;
            Shoes.Owner.Tilt(0, 0.03f);
            IdleTime += Time.Step;
        }
        else if (ball.Position.X > Defence.Position.X || Vector2.Distance(ball.Position, Position) < AiTuning.WithinReach)
        {
            (isGameIdle, IdleTime) = (false, 0);
        }
    }

    void SetSmoothing(AiLevel level)
    {
        if (IdleTime > MaxTime) IsTimeUP = true;
        if (IdleTime <= 0) (MaxTime, IsTimeUP) = (AiTuning.Patience.Draw(), false);
        if (IsTimeUP) IdleTime -= Time.Step;
        AiSmoothSpeed = IsTimeUP && level.HurrySmoothing is { } hurry ? hurry.DrawWhole() : level.Smoothing.Draw();
    }

    void FetchBall(AiLevel level)
    {
        float ball = Ball.Body.Position.X;
        if (ball <= Position.X)
        {
            BlendSpeedTo(-Time.Delta * (speed + level.FetchBonus.DrawWhole()));
            Stride(forward: false);
            return;
        }

        bool userInTheWay = Vector2.Distance(Position, User.Position) is > 0.65f and < AiTuning.TouchingDistance;
        if (ball > User.Position.X && userInTheWay) Hop(AiTuning.HopOverUser, JumpBoost);
        Chase();
    }

    void Play(AiLevel level)
    {
        float ball = Ball.Body.Position.X, own = Position.X;
        if (MathF.Abs(ball) <= RangerDefender - (Match.BotShouldWin ? 1.2f : 1)) return;

        if (ball > own && ball > AiGroundAreaNegative && ball < AiGroundAreaPositive) Chase();
        else if (ball > -AiTuning.BrakeMargin && own <= Defence.Position.X - AiTuning.BrakeMargin) BlendSpeedTo(0);
        else if (Transform.LocalPosition.X > Defence.LocalPosition.X) FallBack(level, ball);
    }

    void Chase()
    {
        BlendSpeedTo(Time.Delta * speed);
        Stride(forward: true);
    }

    void FallBack(AiLevel level, float ball)
    {
        bool pastUser = Position.X >= User.Position.X;
        if (pastUser && ball >= Position.X) return;

        Stride(forward: false);
        int bonus = (pastUser ? level.ReturnBonus : level.FallBackBonus).DrawWhole();
        Body.Velocity = Body.Velocity with { X = -Time.Step * (speed + bonus) };
        if (!pastUser && isCanjump_AI) Hop(AiTuning.HopBack, boost: 2);
    }

    void Stride(bool forward) => Shoes.Owner.Tilt(forward ? -20 : 20, 0.35f);
}
