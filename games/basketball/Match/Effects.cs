namespace SportsGame.Basketball;

/// <summary>The flourishes that show what has just happened. No rule depends on them.</summary>
internal sealed class Effects : Component
{
    const float CheerRate = 5;

    public static Effects Inst = null!;

    public required FlatCrowd Crowd;
    public required Particles Sparks, Ring, Dust;
    public required Confetti UserConfetti, OpponentConfetti;
    public required Label PowerName;

    bool userCheered, opponentCheered;

    /// <summary>A burst of stars and a ring.</summary>
    public void Flash(Vector3 place)
    {
        Sparks.Emit(place);
        Ring.Emit(place);
    }

    /// <summary>A puff on the floor.</summary>
    public void Puff(float x) => Dust.Emit(new(x, Court.Floor, Court.Z));

    /// <summary>The moment of a basket.</summary>
    public void Celebrate(bool user, Vector3 hoop)
    {
        BonceSoundManager.PlayEffect(Sounds.Swish);
        Flash(hoop);
        (user ? UserConfetti : OpponentConfetti).Burst();
        Cheer(user, !user);
    }

    /// <summary>Says who has something to celebrate, in the stand and on the court.</summary>
    public void Cheer(bool user, bool opponent)
    {
        (userCheered, opponentCheered) = (user, opponent);
        Player.Inst.Figure.ShowMood(glad: user, glum: opponent);
        Robot.Inst.Figure.ShowMood(glad: opponent, glum: user);
    }

    /// <summary>Names a power as it starts.</summary>
    public void Announce(string power)
    {
        BonceSoundManager.PlayEffect(Sounds.PowerUp);
        PowerName.Announce(power);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        Crowd.RightCheer = Maths.MoveTowards(Crowd.RightCheer, userCheered ? 1 : 0, CheerRate * Time.Delta);
        Crowd.LeftCheer = Maths.MoveTowards(Crowd.LeftCheer, opponentCheered ? 1 : 0, CheerRate * Time.Delta);
    }
}
