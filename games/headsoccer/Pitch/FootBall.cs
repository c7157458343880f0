namespace SportsGame.HeadSoccer;

/// <summary>The ball. It tells the players when they can play it, and answers their heads and the posts.</summary>
internal sealed class FootBall : Component
{
    const float HardShotSpeed = 14, RattleSeconds = 0.5f, NodAngle = 20;

    public static FootBall inst = null!;

    static readonly Vector3 CentreSpot = new(0, 1, 0);
    static readonly Vector2 HeadForce = new(-250, 200), HeadRebound = new(-5, 8);

    public required Body2D Body;

    /// <summary>Holds the trail. The final whistle hides it.</summary>
    public required SceneObject Streak;

    public required SceneObject shadow;
    public required GoalFrame UserFrame, OpponentFrame;

    /// <summary>Lets the ball move.</summary>
    public void Release() => (Body.IsKinematic, Body.Simulated, Streak.Active) = (false, true, true);

    /// <summary>Stops the ball where it is.</summary>
    public void Hold() => Body.Simulated = Streak.Active = false;

    /// <summary>Puts the ball above the centre of the pitch, with no trail behind it.</summary>
    public void MoveToCentre()
    {
        Transform.Position = CentreSpot;
        Streak.GetInChildren<Trail>()?.Clear();
    }

    /// <summary>Adds an impulse to the ball's motion.</summary>
    public void Push(float x, float y) => Body.AddForce(new(x, y), ForceMode.Impulse);

    /// <summary>Stops the ball and sends it off with an impulse.</summary>
    public void Strike(float x, float y)
    {
        Body.Velocity = Vector2.Zero;
        Push(x, y);
        Effects.inst.Strike();
    }

    /// <summary>Brings both goal frames to rest.</summary>
    public void ResetAnimation()
    {
        UserFrame.Rest();
        OpponentFrame.Rest();
    }

    protected override void OnCreate() => inst = this;

    protected override void OnEnable() => shadow.Active = true;

    protected override void OnDisable() => shadow.Active = false;

    protected override void OnLateFrame()
    {
        var at = Transform.DrawPosition;
        if (at.Y > -0.5f) shadow.Scaled(0.625f);
        else if (at.Y < -1.25f) shadow.Scaled(1);
        shadow.Transform.Position = shadow.Transform.Position.With(x: at.X);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        switch (other.Tag)
        {
            case Tags.User:
                PlayerMovment.inst.isCanShoot = true;
                break;
            case Tags.Opponent:
                Ai.inst.isCanShoot_AI = true;
                break;
            case Tags.OpponentHead when Ai.inst.Position.X < Body.Position.X:
                if (Body.Velocity.X < -HardShotSpeed) Body.AddForce(HeadForce);
                if (Ground.inst.isAIGrounded) Ai.inst.isCanjump_AI = true;
                break;
            case Tags.UserHead when PlayerMovment.inst.Position.X > Body.Position.X:
                Body.AddForce(HeadForce);
                NodInTheAir(other);
                break;
        }
    }

    protected override void OnTriggerEnd(Collider2D other)
    {
        switch (other.Tag)
        {
            case Tags.User: PlayerMovment.inst.isCanShoot = false; break;
            case Tags.Opponent: Ai.inst.isCanShoot_AI = false; break;
            case Tags.OpponentHead: Ai.inst.isCanjump_AI = false; break;
        }
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (contact.Other.Tag == Tags.GoalPost && Goal.inst.IsCanGoal)
        {
            BonceSoundManager.inst.PlayClick(BonceSoundManager.HitPole);
            (contact.Other.Owner.Parent == UserFrame.Top.Owner ? UserFrame : OpponentFrame).Rattle();
            After(RattleSeconds, ResetAnimation);
        }
        else if (contact.Other.Tag == Tags.UserHead)
        {
            Body.Velocity = HeadRebound;
            NodInTheAir(contact.Other);
        }
    }

    static void NodInTheAir(Collider2D head)
    {
        if (!Ground.inst.isGrounded) head.Owner.Parent!.Swing(NodAngle, new(0, 0.2f), back: new(0.18f, 0.2f));
    }
}
