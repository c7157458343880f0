using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_Turn;

namespace SportsGame.TableTennis;

/// <summary>The ball of one point, and its referee: it decides who hits it, where it goes and who has lost the point.</summary>
internal sealed partial class TableTennis_Ball : Component
{
    public const float Radius = 0.1f;

    /// <summary>The height of a ball that lies on the table, at which every shot is aimed.</summary>
    const float AimHeight = 1.4f;

    const float HighestHit = 3;

    /// <summary>A serve leaves its first bounce this much faster than it left the bat.</summary>
    const float ServeBoost = 1.7f;

    const float SwingForce = 30;

    public static TableTennis_Ball Inst = null!;

    public required Body3D BallBody;

    /// <summary>From the ball to the target of the last hit.</summary>
    public Vector3 _Direction;

    /// <summary>That side's last shot curves.</summary>
    public bool PlayerSwing, OppSwing;

    static TableTennis_PlayingScript Director => TableTennis_PlayingScript.Inst;

    static bool IsInPlay => Game_start && !game_stop;

    Vector3 Position => Transform.Position;

    bool IsAtHittingHeight => Position.Y is > AimHeight and < HighestHit;

    public void SetBallKinematic(bool check) => BallBody.IsKinematic = check;

    /// <summary>Grades a hit by how far to the side of the bat the ball is.</summary>
    public void CheckBallShotType(float diff)
    {
        _shotType = MathF.Abs(diff) switch
        {
            <= 0.2f => TableTennis_BallHitType.GREAT,
            <= 0.5f => TableTennis_BallHitType.GOOD,
            <= 0.8f => TableTennis_BallHitType.EARLY,
            <= 1 => TableTennis_BallHitType.LATE,
            _ => TableTennis_BallHitType.MISS,
        };
        if (turn == Player_turn) Director.Declare_shotLabel();
    }

    public static void CheckBallHeight(float height) => _shotangle = height switch
    {
        >= 1.4f and <= 1.7f => TableTennis_BallAngle.VERYLOW,
        >= 1.7f and <= 1.9f => TableTennis_BallAngle.LOW,
        >= 1.9f and <= 2.1f => TableTennis_BallAngle.MEDIUM,
        >= 2.1f and <= 2.5f => TableTennis_BallAngle.HIGH,
        _ => TableTennis_BallAngle.VERYHIGH,
    };

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => SetBallKinematic(true);

    protected override void OnStep()
    {
        BallHitandMovement();
        if (PlayerSwing || OppSwing) BallBody.AddForce(-swingVector * Time.Step * SwingForce);
    }

    void BallHitandMovement()
    {
        if (!IsInPlay) return;

        if (turn == Opp_turn) StepTowardsOpponent();
        else if (able_to_service) StepTowardsPlayer();

        DecideIfStalled();
    }

    /// <summary>What is left to do in a step in which the ball is out of the receiver's reach.</summary>
    void Fly()
    {
        if (receive_Firsthit && HitterBounces == 1)
        {
            receive_Firsthit = false;
            BallBody.Velocity = ballVelocity * ServeBoost;
        }

        ApplyBounceRules();
    }

    /// <summary>The first half of either side's hit.</summary>
    void Meet(Transform bat)
    {
        TableTennis_SoundManager.Inst.PlaySFX(TableTennis_SoundManager.BatHit);
        CheckBallShotType(Position.Z - bat.Position.Z);
        CheckBallHeight(Position.Y);
        oSide_pitch_counter = sSide_pitch_counter = 0;

        // The switch drops any curving force that is still waiting.
        SetBallKinematic(true);
        SetBallKinematic(false);
    }

    /// <summary>The second half: sends the ball along <see cref="_Direction"/>, and hands the turn over.</summary>
    void Launch()
    {
        TableTennis_ScoreDetail.Inst.SwipeAnim.Active = false;
        BallBody.Velocity = ballVelocity = TableTennis_BallHitSelection.GetBallVelocity(_Direction);
        Spectacle.Inst.ShowHit(this, turn);
        First_Hit = net_hit = false;
        turn = Other(turn);
        quietTime = 0;
    }
}
