namespace SportsGame.Basketball;

/// <summary>A hand of either character, which catches a ball that nobody holds.</summary>
internal sealed class HandCollider : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Tag != BasketBall.Tag) return;

        Player.Inst._anim.Restart(Player.Inst._anim.Current);
        Catch();
    }

    // The ball may become free while it lies against the hand.
    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.Tag == BasketBall.Tag) Catch();
    }

    void Catch()
    {
        if (Player.Inst._ballState is not (BallState.BallInAir or BallState.BallThrowByOponent
            or BallState.BallThrowByUser or BallState.BallBasketByUser)) return;

        BonceSoundManager.PlayEffect(Sounds.Bounce);
        if (Owner.IsWithin(Player.Inst.Owner))
        {
            BasketBall.Inst.SetBallInUserHand();
            if (PlayerController.Inst.IsMoving) Player.Inst.TakeStance(running: true);
        }
        else
        {
            ViduController.Inst.DrawThrowPosition();
            BasketBall.Inst.SetBallInOponentHand();
        }
    }
}
