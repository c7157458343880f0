namespace SportsGame.HeadSoccer;

/// <summary>The flourishes that show what has just happened. No rule depends on them.</summary>
internal sealed class Effects : Component
{
    public static Effects inst = null!;

    public required Particles Sparks, Ring, Smoke;
    public required Confetti UserConfetti, OpponentConfetti;
    public required Label Announcement;

    /// <summary>A flash where the ball is struck.</summary>
    public void Strike()
    {
        Sparks.Emit(FootBall.inst.Transform.Position);
        Ring.Emit(FootBall.inst.Transform.Position);
    }

    /// <summary>A cloud where the ball comes or goes.</summary>
    public void Puff() => Smoke.Emit(FootBall.inst.Transform.Position);

    /// <summary>Paper from the scorer's end of the stand.</summary>
    public void Celebrate(bool user) => (user ? UserConfetti : OpponentConfetti).Burst();

    /// <summary>Names a power as it starts.</summary>
    public void Announce(string text)
    {
        BonceSoundManager.PlayEffect(Sounds.PowerUp);
        Announcement.Announce(text);
    }

    protected override void OnCreate() => inst = this;
}
