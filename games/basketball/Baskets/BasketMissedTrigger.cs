namespace SportsGame.Basketball;

/// <summary>An area that turns a shot falling into it into a free ball.</summary>
internal sealed class BasketMissedTrigger : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        // A ball that was caught in this same step is no longer simulated, and stays with its catcher.
        if (other is { Tag: BasketBall.Tag, Body.Simulated: true } && other.Transform.Position.Y > Transform.Position.Y)
            Player.Inst._ballState = BallState.BallInAir;
    }
}
