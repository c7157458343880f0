namespace SportsGame.HeadSoccer;

// Kicking the ball, from in front and from behind.
internal sealed partial class Ai
{
    /// <summary>It has just shot, and makes no decisions.</summary>
    public bool IsShoted;

    /// <summary>One kick. It comes in every physics step that the ball spends in the kick area.</summary>
    public void Shoot()
    {
        Play(BonceSoundManager.Kick1);
        IsShoted = true;
        Shoes.Turned(0);
        After(AiTuning.ShotPause, OnShoted);

        if (!Ground.inst.isAIGrounded) SwingShoe();
        else if (Rng.Range(1, AiLevel.Current.ShotDie + 1) % 3 == 0) ShootHigh();
        else ShootLow();

        // A user in the air is beaten underneath.
        if (!Ground.inst.isGrounded) Strike(AiTuning.FlatShot);
    }

    public void OnShoted() => IsShoted = false;

    /// <summary>Jumps, and heels a ball at its back forward underneath.</summary>
    public void JumpLeft()
    {
        if (!Ground.inst.isAIGrounded) return;

        Play(BonceSoundManager.Jump);
        Ground.inst.isAIGrounded = false;
        Body.Velocity = new Vector2(Body.Velocity.X, AiTuning.HopOverBall.Draw()) * 2;
        Strike(AiTuning.BackHeel);
        TrailIfUserStands();
    }

    /// <summary>Rises, and hooks a ball that stays at its back forward.</summary>
    public void Staycoll()
    {
        Body.Velocity = new(-Time.Step, AiTuning.ClearanceRise);
        Strike(AiTuning.Clearance);
    }

    static void Strike((Interval X, Interval Y) impulse) => Ball.Strike(impulse.X.Draw(), impulse.Y.Draw());

    static void Push((Interval X, Interval Y) impulse)
    {
        Ball.Push(impulse.X.Draw(), impulse.Y.Draw());
        Effects.inst.Strike();
    }

    void ShootLow()
    {
        Shoes.Owner.RotateTo(z: 0).Over(0);
        Push(AiTuning.LowShot);
        StartRoutine(Jab(Rng.Range(0.5f, 0.9f), 0.15f, rest: AiFormator.ShoeJoint));
    }

    void ShootHigh()
    {
        SwingShoe();
        Push(AiTuning.LoftedShot);
    }

    void SwingShoe() => Shoes.Owner.Swing(30, new(0.01f, 0.05f), back: new(0.2f, 0.1f));
}
