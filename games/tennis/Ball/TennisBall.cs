namespace SportsGame.Tennis;

/// <summary>The ball of one point. When it reaches a player's depth, it decides whether that player strikes or misses.</summary>
internal sealed partial class TennisBall : Component
{
    /// <summary>How far behind the user the ball may still be played, late.</summary>
    const float Grace = 1;

    /// <summary>A first serve that rises above this height is a fault.</summary>
    const float Ceiling = -2;

    /// <summary>The newest ball, while there is one.</summary>
    public static TennisBall? Inst;

    /// <summary>Where the ball has landed since it touched the net.</summary>
    public readonly List<Vector3> ball_pitch_list = [];

    public required Trail _BallTrail;
    public required Body3D BallBody;

    /// <summary>The computer's strokes with this ball.</summary>
    public int HitCount, robohit_cnt;

    /// <summary>Since the last stroke the ball has touched the net; has touched anything.</summary>
    public bool net_touch, _Check_Pitch;

    /// <summary>There has been a valid bounce in this point.</summary>
    public bool first_pitch;

    static TennisPlayingscript Flow => TennisPlayingscript.Inst;

    static Vector3 User => Flow._CurrentUser.Position;

    static Vector3 Opponent => Flow._OppUser.Position;

    Vector3 Position => Transform.Position;

    /// <summary>Ends the point with this call, against the side that <see cref="who_out"/> names.</summary>
    public void DestoyBall(string str) => Flow.BeforeDestroyBall(str);

    protected override void OnCreate()
    {
        Inst = this;
        smoothangle = Rng.Range(9.5f, 10.5f);
    }

    protected override void OnStart()
    {
        BallBody.Drag = 1;
        _destroyball = false;
        _BallTrail.Tint = TennisBasicStuff.HexToColor("FFFFFF64");
        Flow.NetCollider.Enabled = true;
    }

    protected override void OnStep()
    {
        Ball_Movement();
        Re_Positionusers();
    }

    protected override void OnDestroy()
    {
        if (Inst == this) Inst = null;
    }

    void Ball_Movement()
    {
        if (_destroyball) return;

        if (Position.Z >= Opponent.Z && !Hit)
        {
            ReachOpponent();
        }
        else if (Position.Z <= User.Z && Hit)
        {
            ReachUser();
        }
        else if (Position.Y > Ceiling && !net_touch)
        {
            who_out = !Turn;
            if (ServiceCount == 1) DestoyBall(TennisCalls.Fault);
        }
    }

    void ReachOpponent()
    {
        Flow.NetCollider.Enabled = true;
        user_translate_duration = false;
        PassTurn(toUser: true);
        if (TennisBasicStuff.InValid_Shot(Position.X, Opponent.X, Rng.Range(0.9f, 0.95f))) Miss();
        else ComputerStroke();
    }

    void ReachUser()
    {
        Flow.NetCollider.Enabled = true;
        if (!First_Hit && !Swipe_detect && Position.Z >= User.Z - Grace)
        {
            latehit = true;
            return;
        }

        PassTurn(toUser: false);
        if (Swipe_detect && !TennisBasicStuff.InValid_Shot(Position.X, User.X, Rng.Range(0.95f, 1.1f)))
        {
            UserStroke();
            return;
        }

        Flow.Define_Shot_Label(TennisShotType.None);
        Miss();
    }

    static void PassTurn(bool toUser)
    {
        ServiceCount = First_Hit ? ServiceCount + 1 : 0;
        Turn = Hit = toUser;
    }

    void Miss()
    {
        // A shot that goes by outside the court without a bounce is its striker's error.
        if (!_Check_Pitch && IsWide(Position.X)) Turn = !Turn;
        who_out = !Turn;
        DestoyBall(TennisCalls.Out(who_out));
    }

    void Re_Positionusers()
    {
        if (Position.Z is > z_UserBaseline and < z_OppBaseline and not z_NetPostline) TennisPlayerMovement.Inst.Movement();
    }
}
