namespace SportsGame.HeadSoccer;

/// <summary>The opponent's grip: slight while it steers, and firm between plays, when it would slide away.</summary>
internal sealed class Studs(Collider2D feet) : Component
{
    static readonly PhysicsMaterial Running = new(Bounce: 0, Friction: 0.08f, Combine.Minimum, Combine.Minimum);
    static readonly PhysicsMaterial Standing = Running with { Friction = 0.4f };

    protected override void OnStep()
    {
        var grip = BonceGamePlayManager.inst.isGameStart && FootBall.inst.Owner.Active ? Running : Standing;
        if (feet.Material != grip) feet.Material = grip;
    }
}
