namespace SportsGame.HeadSoccer;

/// <summary>The area around the user's head, which turns a touch of the ball into a header.</summary>
internal sealed class netHeadPlayer : Component
{
    const float FarOff = -20;

    // By where the opponent is: its guard point near the ball; else itself on the pitch; else neither.
    static readonly (Interval X, Interval Y)[] BallInFront =
        [(new(-6.5f, -5), new(3.5f, 4.5f)), (new(-6, -4.5f), new(3.5f, 5.5f)), (new(-7, -5), new(3.5f, 5.5f))];

    static readonly (Interval X, Interval Y)[] BallBehind =
        [(new(-5, -3), new(2.5f, 5.3f)), (new(-5, -3), new(2.5f, 5)), (new(-4, -2), new(2.5f, 3.5f))];

    protected override void OnTriggerBegin(Collider2D other)
    {
        float ball = FootBall.inst.Body.Position.X, user = PlayerMovment.inst.Position.X;
        if (other.Tag != Tags.Ball || ball == user) return;

        bool inFront = ball < user;
        int row = Ai.inst.Defence.Position.X - ball > FarOff ? 0 : Ai.inst.Position.X > FarOff ? 1 : 2;
        var impulse = (inFront ? BallInFront : BallBehind)[row];
        BonceSoundManager.inst.PlayClick(BonceSoundManager.Kick2);
        FootBall.inst.Strike(impulse.X.Draw(), impulse.Y.Draw());
        Owner.Parent!.Swing(Rng.Range(20, 30), new(inFront ? 0 : 0.01f, 0.1f), back: new(0.12f, inFront ? 0.01f : 0.05f));
    }
}
