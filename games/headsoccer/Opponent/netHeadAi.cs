namespace SportsGame.HeadSoccer;

/// <summary>The area around the opponent's head, which heads the ball and ducks away from the user's feet.</summary>
internal sealed class netHeadAi : Component
{
    const float HeaderPace = 10, LowestLift = 5, HighestLift = 8;

    /// <summary>In canvas units.</summary>
    const float Recoil = 2;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Tag == Tags.Ball)
        {
            bool inFront = Transform.Position.X < other.Transform.Position.X;
            BonceSoundManager.inst.PlayClick(BonceSoundManager.Kick2);
            FootBall.inst.Strike(HeaderPace, inFront ? Rng.Range(LowestLift, HighestLift) : LowestLift);
            Owner.Swing(-Rng.Range(20, 25), new(0, 0.1f), back: new(0.12f, 0.01f));
        }
        else if (other.Tag == Tags.User)
        {
            Ai.inst.Jump();
            Ai.inst.Transform.LocalPosition = new(Ai.inst.Transform.LocalPosition.X - Recoil, 0, 0);
        }
    }
}
