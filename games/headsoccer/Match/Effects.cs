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
        if (BonceSoundManager.SoundIsOn) Audio.Play(Sounds.PowerUp);
        Announcement.Text = text;
        var label = Announcement.Scaled(0.3f).Owner;
        label.StopTweens();
        label.ScaleTo(1).Over(0.3f, Ease.OutBack);
        label.ScaleTo(0).Over(0.15f).Delayed(1.2f);
    }

    protected override void OnCreate() => inst = this;
}
