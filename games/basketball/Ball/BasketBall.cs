namespace SportsGame.Basketball;

/// <summary>The ball that flies. While a player shows a ball in hand, this one waits unseen.</summary>
internal sealed class BasketBall : Component
{
    /// <summary>The stored name of the state that the last basket set.</summary>
    public const string LastBasketKey = "BasketBallState";

    public const string Tag = "Ball";

    const float QuietestImpact = 2, LoudestImpact = 18;

    public static BasketBall Inst = null!;

    public required Body2D Body;
    public required Sprite Picture;
    public required Trail Streak;
    public required AudioSource Impacts;

    /// <summary>Its shadow on the floor.</summary>
    public required SceneObject Shadow;

    /// <summary>Gives the ball to the side that conceded the last basket.</summary>
    public void SetBasketBall()
    {
        if (Stored.GetString(LastBasketKey) == nameof(BallState.BallBasketByOponent))
        {
            Robot.Inst.LetGo();
            SetBallInUserHand();
        }
        else
        {
            Player.Inst.LetGo();
            SetBallInOponentHand();
        }
    }

    public void SetBallInUserHand()
    {
        Player.Inst._ballState = BallState.BallInHand;
        Player.Inst.SetBallInHand(this);
    }

    public void SetBallInOponentHand()
    {
        Player.Inst._ballState = BallState.BallInOponent;
        Robot.Inst.SetBallInHand(this);
    }

    /// <summary>Freezes it where it is, out of sight.</summary>
    public void PutAway() => Body.Simulated = Picture.Enabled = Streak.Enabled = Shadow.Active = false;

    /// <summary>Shows it somewhere else, without setting it going.</summary>
    public void ShowAt(Vector2 place)
    {
        Body.Position = place;
        Streak.Clear();
        Picture.Enabled = Streak.Enabled = Shadow.Active = true;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnContactBegin(Contact2D contact)
    {
        float speed = contact.ImpactSpeed;
        string struck = contact.Other.Owner.Name;
        if (speed < QuietestImpact || struck == HoopBuilder.Netting || !BonceSoundManager.SoundIsOn) return;

        Impacts.PlayOnce(struck == HoopBuilder.Rim ? Sounds.Post : Sounds.Dribble, Maths.Clamp01(speed / LoudestImpact));
    }
}
