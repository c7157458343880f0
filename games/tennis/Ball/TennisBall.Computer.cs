/*
 * Plays the computer's shot once the ball has reached its depth within reach. ComputerStroke picks
 * an x to aim at, turns it into a velocity, starts the computer's walk back, and hands the flight
 * to SendTo, which predicts where the user must meet it. First_Hit separates a serve from a rally
 * shot throughout, so EndStroke, which clears it, has to come last.
 */
namespace SportsGame.Tennis;

// The computer's stroke.
internal sealed partial class TennisBall
{
    static TennisSmartLevel Skill => TennisGS.Inst.OppInfo.smartness;

    /// <summary>The x to aim at: on the other half from <paramref name="x"/>, and wider with more skill.</summary>
    public static float smart_robot(float x, TennisSmartLevel smart)
    {
        float side = x > x_Centerline ? -1 : 1;
        return smart switch
        {
            TennisSmartLevel.easy_level => side * Rng.Range(0, x_RightDoublesideline - 2),
            TennisSmartLevel.medium_level => side * Rng.Range(0, x_RightDoublesideline - 1),
            TennisSmartLevel.hard_level => side * Rng.Range(1, x_RightDoublesideline),
            TennisSmartLevel.help_level => User.X + Rng.Range(-1f, 1f),
            _ => x,
        };
    }

    void ComputerStroke()
    {
        BeginStroke();
        float aim;
        if (First_Hit)
        {
            // A serve goes to the other half: from a negative x it is aimed at a positive one.
            aim = (Opponent.X < 0 ? 1 : -1) * Rng.Range(x_Centerline + 0.5f, x_RightSinglesideline);
            TennisBasicStuff.changeBallTrail(_BallTrail, TennisShotType.Great);
        }
        else
        {
            BallBody.Drag = Rng.Range(0.6f, 0.65f);
            // Mirroring the user's x half the time sends shots to either half; help_level ignores
            // this argument and aims within 1 of the user.
            aim = smart_robot(Rng.Chance(0.5f) ? User.X : -User.X, Skill);
            RobotHitBallTrail();
        }

        // Aims at z = -AimDepth: from z = 6 the z part is -13.
        _Direction = new(aim - Position.X, 0, -AimDepth - Position.Z);
        // Must be set before SendTo, which predicts the crossing from the body's velocity.
        BallBody.Velocity = TennisBallHitSelection.GetBallVelocity(_Direction);
        Set_Pos = Opponent.With(x: Position.X);
        AfterHitResetPos(Set_Pos, Flow._OppUser);
        SendTo(Flow._CurrentUser, isUser: true);
        Flow.ballRenderdir.Enabled = false;
        robohit_cnt++;
        HitCount++;
        EndStroke();
    }

    /// <summary>A better computer plays faster, and its trail shows how fast for its skill.</summary>
    void RobotHitBallTrail()
    {
        user_translate_duration = true;
        if (Skill == TennisSmartLevel.help_level) return;

        var (pace, good, great) = Skill switch
        {
            TennisSmartLevel.easy_level => (1, 1.03f, 1.04f),
            TennisSmartLevel.medium_level => (Rng.Range(1.05f, 1.1f), 1.06f, 1.08f),
            _ => (Rng.Range(1.1f, 1.15f), 1.12f, 1.13f),
        };
        SetPace(pace);
        // At medium_level, 1.055 looks Early, 1.07 Good and 1.09 Great; easy_level's fixed pace of
        // 1 is always Early.
        var look = pace < good ? TennisShotType.Early : pace < great ? TennisShotType.Good : TennisShotType.Great;
        TennisBasicStuff.changeBallTrail(_BallTrail, look);
    }

    /// <summary>After a stroke from the side of the court, the computer walks back towards the middle.</summary>
    void AfterHitResetPos(Vector3 Pos, Transform obj)
    {
        if (First_Hit || Pos.X is > x_Min_centerpos and < x_Max_centerpos) return;

        // Medium sometimes steps in from the baseline and easy sometimes drops behind it;
        // otherwise they keep their depth. Other levels always step in.
        float depth = Skill switch
        {
            TennisSmartLevel.medium_level => Rng.Chance(0.2f) ? z_OppBaseline - Rng.Range(0, 2f) : Pos.Z,
            TennisSmartLevel.easy_level => Rng.Chance(0.4f) ? z_OppBaseline + Rng.Range(0, 3f) : Pos.Z,
            _ => z_OppBaseline - Rng.Range(0, 3f),
        };
        float x = MathF.Sign(Pos.X) * Rng.Range(x_Centerline, x_RightSinglesideline - 1);
        StartRoutine(TennisPlayerMovement.Inst.MoveObject(obj, obj.Position, new(x, Pos.Y, depth), Pos.X < 0 ? 0.1f : 0.2f));
    }
}
