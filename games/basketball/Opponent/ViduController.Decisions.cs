/*
 * Picks the opponent's run for the frame from the ball's state and the snatch flag. OnFrame calls
 * Decide once the match is on and the opponent has woken, then drives the body with whatever
 * MoveDirection is left. The rules change it through Move and StopMovement, and Move does nothing
 * while the user is airborne.
 */
namespace SportsGame.Basketball;

// What it does in each state of the ball. Where no rule speaks, it goes on as it was.
internal sealed partial class ViduController
{
    const float Left = PlayerController.Left, Right = PlayerController.Right;

    static float DistanceToUser => Vector2.Distance(Self.Position, User.Position);

    void Decide()
    {
        float x = Self.Position.X;
        switch (User._ballState, snach)
        {
            case (BallState.BallInAir, false): Chase(x); break;
            case (BallState.BallInOponent, false): Attack(x); break;
            case (BallState.BallInHand, false): Mark(x); break;
            case (BallState.BallThrowByUser, false): Guard(x); break;
            case (BallState.BallInHand, true) when !User.ispowerused: Snatch(); break;
        }

        // Comes after the rules so that it overrides them: no running in a jump or while its own
        // shot flies.
        if (!Self.isGrounded || User._ballState == BallState.BallThrowByOponent) MoveDirection = 0;
    }

    void Chase(float x)
    {
        float ahead = BasketBall.Inst.Body.Position.X - x;
        if (MathF.Abs(ahead) > Tactics.Current.ChaseSlack) Move(MathF.Sign(ahead));
    }

    void Attack(float x)
    {
        if (Self.myBasket.Position.X - x >= throwposition) Move(Right);
        else if (x > Tactics.Current.LastThrowX) Move(Left);
        else TakeAim();
    }

    void TakeAim()
    {
        StopMovement();
        // Attack can come here frame after frame; the flag allows one pending throw until
        // ThrowBall clears it.
        if (throwed) return;

        throwed = true;
        Self.After(Tactics.ThrowDelay, Self.ThrowBall);
    }

    void Mark(float x)
    {
        // Positive when the user is to the right. With the Keen tactics 12 runs right, 7 stands
        // and 3 backs off left.
        float gap = User.Position.X - x;
        if (MathF.Abs(User.Position.X) > Tactics.MarkingZone) StopMovement();
        else if (gap > Tactics.WidestMarkingGap) Move(Right);
        else if (gap < Tactics.Current.MarkingGap) Move(Left);
        else StopMovement();
    }

    void Guard(float x)
    {
        var spot = Self.viduBasketProtectPoint;
        if (Vector2.Distance(Self.Position, spot) > Tactics.GuardRange || x < spot.X) StopMovement();
        else if (x > spot.X) Move(Left);
    }

    void Snatch()
    {
        if (DistanceToUser > Tactics.Current.SnatchReach)
        {
            Move(Right);
            return;
        }

        StopMovement();
        // SetBallInHand clears snach, which ends this case.
        After(0, SetBallInHand);
    }
}
