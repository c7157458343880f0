using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

// The computer's approach and hit.
internal sealed partial class TableTennis_Ball
{
    // His reach, behind the bat and to either side.
    const float EasyReach = 1, HardReach = 1.5f, OpponentSideReach = 1;

    /// <summary>He goes for the point this far ahead of the bounce.</summary>
    const float ApproachLead = 1.3f;

    // Where he aims: along the table, and at most so far to either side.
    const float ServeLength = -2, DeepLength = 4, ShortLength = 1, ServeWidth = 0.5f, RallyWidth = 1.2f;

    static readonly Vector3 StepBack = new(-2, 0, -1);

    /// <summary>How much the opponent's last shot swings, from -2 to 2.</summary>
    public float SwingSpeed;

    bool Movetohit;
    Routine? oppmove;

    static TableTennis_SmartLevel Smartness => TableTennis_GS.Inst.OppInfo.smartness;

    static bool IsHard => Smartness == TableTennis_SmartLevel.hard_level;

    /// <summary>Sends the opponent's bat to a point. The ball hosts the move, so that none outlasts the point.</summary>
    public Routine MoveOpponentTo(Vector3 target) =>
        StartRoutine(TableTennis_PlayingScript.MoveObject(Director.Opp_user, Director.Opp_user.Position, target));

    /// <summary>Sets the swing by a stroke's speed, against the side that the last shot went to.</summary>
    public void SwingBallSpeed(Vector3 speed) =>
        SwingSpeed = (_Direction.Z > 0 ? -1 : 1) * (speed.X switch { > 0 and < 0.4f => 1, > 0.4f and < 0.7f => 2, _ => 3 });

    void StepTowardsOpponent()
    {
        if (CheckOppBallhit())
        {
            if (AbletoHit()) OpponentHit();
            return;
        }

        if (Start_movement)
        {
            Start_movement = false;
            MoveOpponentTo(BalltargetLocation);
        }

        Fly();
    }

    bool CheckOppBallhit()
    {
        if (Position.X <= TableTennis_CourtBoundary.xmin_oppmoveline && sSide_pitch_counter == 1 && !First_Hit && !Movetohit)
        {
            Movetohit = true;
            var ahead = Position + BallBody.Velocity.Normalized * ApproachLead;
            if (!(first_serve_success && net_hit)) oppmove = MoveOpponentTo(ahead.With(y: TableTennis_CourtBoundary.BatHeight));
        }

        var toBat = Director.Opp_user.Position - Position;
        return toBat.X >= 0 && toBat.X <= (IsHard ? HardReach : EasyReach)
            && MathF.Abs(toBat.Z) <= OpponentSideReach && IsAtHittingHeight;
    }

    void OpponentHit()
    {
        OppSwing = false;
        Meet(Director.Opp_user);
        CheckOppBallSwing();
        _Direction = SetTheDirectionOPP();
        SetBallDragCondition();
        Launch();
        Movetohit = false;
        if (is_Robot || oppmove is null) return;

        oppmove.Stop();
        MoveOpponentTo(Director.Opp_user.Position + StepBack);
    }

    void CheckOppBallSwing()
    {
        if (First_Hit) return;

        int amount = TableTennis_BasicStuff.GiveRandomNumber(0, 3);
        OppSwing = amount == 2;
        SwingSpeed = Director.Opp_user.Position.Z > 0 ? -amount : amount;
    }

    Vector3 SetTheDirectionOPP()
    {
        if (First_Hit) return new Vector3(ServeLength, AimHeight, Rng.Range(-ServeWidth, ServeWidth)) - Position;

        float z = Rng.Range(-RallyWidth, RallyWidth) + (OppSwing ? SwingSpeed / 10 : 0);
        bool isShort = Rng.Range(0, 10) <= robot_speed && is_Robot && Rng.Range(1, 8) == 1 && !IsHard;
        return new Vector3(isShort ? ShortLength : DeepLength, AimHeight, z) - Position;
    }

    static void SetBallDragCondition() => Time.Scale = IsHard && !First_Hit ? Rng.Range(1.6f, 1.9f) : _shotType switch
    {
        TableTennis_BallHitType.GREAT => 1.8f,
        TableTennis_BallHitType.MISS => 1.6f,
        _ => 1.4f,
    };
}
