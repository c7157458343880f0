namespace SportsGame.HeadSoccer;

// The two kicks. The shoe moves whether or not the ball is within reach.
internal sealed partial class PlayerMovment
{
    /// <summary>Where the shoe's joint rests, in canvas units.</summary>
    public const float ShoeRestX = -49.7f;

    const float LobSpeed = 15, PoweredLobSpeed = 30, LargeGoalLift = 1.5f;

    /// <summary>The ball is within the kick area.</summary>
    public bool isCanShoot;

    static PowerUpManager Powers => PowerUpManager.inst;

    /// <summary>Lifts the ball towards the goal.</summary>
    public void ShootinAir()
    {
        if (!IsMatchOn) return;

        Play(BonceSoundManager.Kick2);
        if (isCanShoot)
        {
            float lift = Rng.Range(4.5f, 8.45f);
            if (Powers.isFireballPowerRunning) Shoot(PoweredLobSpeed, lift);
            else if (Powers.isLargeGoalPowerRunning) Shoot(PoweredLobSpeed, lift * LargeGoalLift);
            else Shoot(LobSpeed, lift);
        }

        Shoes.Owner.Swing(Rng.Range(-40f, -30f), new(0.01f, 0.1f), back: new(0.12f, 0.05f));
    }

    /// <summary>Drives the ball flat towards the goal.</summary>
    public void ShootGround()
    {
        if (!IsMatchOn || !IsShootGround) return;

        IsShootGround = false;
        Play(BonceSoundManager.Kick1);
        if (isCanShoot) Shoot(Powers.isFireballPowerRunning ? Rng.Range(28, 40) : Rng.Range(15, 28), lift: 0);
        StartRoutine(Jab(Rng.Range(-1, -0.6f), 0.3f, rest: Shoes.AnchoredPosition with { X = ShoeRestX }));
    }

    static void Shoot(float pace, float lift)
    {
        Ball.Body.Velocity = new(-pace, lift);
        Effects.inst.Strike();
    }
}
