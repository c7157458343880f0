namespace SportsGame.HeadSoccer;

/// <summary>The computer's character, who stands on the left and attacks the goal on the right.</summary>
internal sealed partial class Ai : Footballer
{
    public static Ai inst = null!;

    /// <summary>The point that it guards when the ball is not worth chasing.</summary>
    public required Transform Defence;

    /// <summary>The ice that holds it while it is frozen.</summary>
    public required Animator freezePowerObject;

    /// <summary>It may play.</summary>
    public bool isMove;

    /// <summary>The ball is within the kick area; or has come at its head while it stood on the ground.</summary>
    public bool isCanShoot_AI, isCanjump_AI;

    /// <summary>How fast its velocity blends into the one it wants.</summary>
    public float AiSmoothSpeed = 35;

    /// <summary>Its x less the user's.</summary>
    public float Distance;

    public Body2D rd_Ai => Body;

    static PlayerMovment User => PlayerMovment.inst;

    /// <summary>Blends its horizontal velocity one step towards another.</summary>
    public void BlendSpeedTo(float x) =>
        Body.Velocity = Body.Velocity with { X = Maths.Lerp(Body.Velocity.X, x, AiSmoothSpeed * Time.Delta) };

    /// <summary>Frees a ball that is pinched between the two, and parts them when they stand back to back.</summary>
    public void CheckCollision()
    {
        Distance = Position.X - User.Position.X;
        var ball = Ball.Body;
        if (Distance is > -1.5f and < 0 && Position.X - ball.Position.X is > -1 and < 0 && ball.Position.Y < 0)
        {
            ball.Position += Vector2.UnitY;
            ball.Velocity = ball.Velocity with { X = 0 };
        }

        if (Distance is > 0 and < AiTuning.TouchingDistance)
        {
            var shove = new Vector2(AiTuning.PartingSpeed * Time.Step, 0);
            Position += shove;
            User.Position -= shove;
        }
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart()
    {
        Dress();
        Match.DrawSchedule();
    }

    protected override void OnStep()
    {
        if (!IsMatchOn || !Ball.Owner.Active) return;

        if (isMove)
        {
            if (!IsShoted) Move();
            CheckCollision();
        }

        if (isCanShoot_AI) Shoot();
        if (isCanjump_AI && Ground.inst.isAIGrounded) Jump();
    }

    // The face and the boot are those of the person in the opponent's portrait, which the header shows.
    void Dress()
    {
        var looks = Match.Opponent.Looks;
        FacePicture.Picture = looks.Head("Face", Facing.Right);
        ShoePicture.Picture = looks.Boot("Shoe", Facing.Right);
    }
}
