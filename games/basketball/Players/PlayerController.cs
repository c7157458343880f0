namespace SportsGame.Basketball;

/// <summary>Turns the buttons and keys into the user's running, jumping and throwing.</summary>
internal sealed class PlayerController : Component
{
    public const float Left = -1, Right = 1;

    const float JumpStrength = 6, SnatchAfter = 2;

    public static PlayerController Inst = null!;

    /// <summary>The running and jumping speeds of both characters.</summary>
    public required float speed, upSpeed;

    public required Player _Player;

    /// <summary>Negative to the left, 0 while standing.</summary>
    public float MoveDirection;

    public bool IsMoving => MoveDirection != 0;

    static bool IsFree => BasketBallGamePlayManager.Inst.isGameStart && !Player.isfirepowerused;

    public void Move(float Direction)
    {
        if (!IsFree) return;

        ResetBallSnachFromUser();
        MoveDirection = Direction * Baller.Pace;
        _Player.TakeStance(running: true);
    }

    /// <summary>Stands. Standing with the ball soon lets the opponent come for it.</summary>
    public void Stop()
    {
        if (Player.isfirepowerused) return;

        var rival = ViduController.Inst;
        if (_Player.HoldsBall && !rival.snach)
        {
            ResetBallSnachFromUser();
            rival.After(SnatchAfter, rival.BallSnachFromUser);
        }

        MoveDirection = 0;
        _Player.TakeStance(running: false);
    }

    public void Jump()
    {
        if (!IsFree || _Player.isjumppowerused || !_Player.isGrounded) return;

        ResetBallSnachFromUser();
        _Player._userState = UserState.Jump;
        _Player.Leap(JumpStrength);
    }

    /// <summary>The throw button.</summary>
    public void Swing()
    {
        if (!IsFree || _Player.isjumppowerused || Robot.Inst.HoldsBall) return;

        ResetBallSnachFromUser();
        _Player.ThrowBall();
    }

    /// <summary>Takes back the opponent's right to snatch.</summary>
    public void ResetBallSnachFromUser()
    {
        ViduController.Inst.snach = false;
        ViduController.Inst.CancelTimer(nameof(ViduController.BallSnachFromUser));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame() => _Player.Drive(MoveDirection);
}
