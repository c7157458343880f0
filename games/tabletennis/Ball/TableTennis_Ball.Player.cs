using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

// The player's hit.
internal sealed partial class TableTennis_Ball
{
    // The hit box, in front of the bat and to either side.
    const float PlayerReach = 1.5f, ServeReach = 1.6f, PlayerSideReach = 0.5f;

    // The swipe's speed counts while the ball is this far short of the bat.
    const float WindUpFrom = 3, WindUpTo = 0.5f;

    const float LongestServeAim = 3.5f;

    /// <summary>A shot aimed further to the side than this goes straight instead.</summary>
    const float WidestAim = 3.5f;

    // How far beyond its target the opponent expects a shot, and how far he may misjudge it.
    const float ServeRunOn = 9, RallyRunOn = 1.5f, Misjudgement = 0.5f;

    static readonly Vector3 ServeTarget = new(2.5f, AimHeight, 0), RallyTarget = new(-4, AimHeight, 0);

    /// <summary>The speed of the swipe, summed while the ball comes up to the bat.</summary>
    public float DragSpeed;

    bool dragcheck;

    /// <summary>The way from the ball to where a swipe in that direction sends it. Also tells the opponent where to go.</summary>
    public Vector3 SetTheDirection(Vector3 direction)
    {
        float distance = SetTheDistancePlayer();
        var aim = (Position + direction.Normalized * distance).With(y: AimHeight) - Position;
        if (MathF.Abs(aim.Z) > WidestAim) aim.Z = 0;

        var expected = Position + aim.Normalized * (distance + (First_Hit ? ServeRunOn : RallyRunOn));
        if (Rng.Range(0, 10) <= 2 && is_Robot && !first_serve_success)
            expected.Z += expected.Z > 0 ? -Misjudgement : Misjudgement;
        BalltargetLocation = expected.With(y: TableTennis_CourtBoundary.BatHeight);
        return aim;
    }

    float SetTheDistancePlayer() =>
        First_Hit ? MathF.Min(Vector3.Distance(Position, ServeTarget), LongestServeAim) : Vector3.Distance(Position, RallyTarget);

    void StepTowardsPlayer()
    {
        PlayerSwing = false;
        if (!CheckBallhit()) Fly();
        else if (Swipe_detect && AbletoHit()) PlayerHit();
    }

    bool CheckBallhit()
    {
        if (!dragcheck) (DragSpeed, dragcheck) = (0, true);

        var toBat = Director.Current_user.Position - Position;
        if (toBat.X is >= WindUpTo and <= WindUpFrom) DragSpeed += TableTennis_SwipeDetection.Inst.mouseCursorSpeed;
        return toBat.X > 0 && toBat.X <= (First_Hit ? ServeReach : PlayerReach)
            && MathF.Abs(toBat.Z) <= PlayerSideReach && IsAtHittingHeight;
    }

    void PlayerHit()
    {
        PlayerSwing = swing && !First_Hit;
        swing = false;
        Start_movement = true;
        Meet(Director.Current_user);
        _Direction = SetTheDirection(SwipeDirection);
        SetBallDragspeed();
        if (First_Hit) first_serve_success = true;
        Launch();
        (dragcheck, DragSpeed, Swipe_detect) = (false, 0, false);
    }

    /// <summary>A harder swipe does not change the arc: it speeds up the whole game.</summary>
    void SetBallDragspeed() => Time.Scale = DragSpeed switch { <= 50 => 1.4f, <= 100 => 1.6f, <= 150 => 1.8f, _ => 2 };
}
