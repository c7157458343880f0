namespace SportsGame.HeadSoccer;

/// <summary>What both characters are: a big head and one shoe on a body, with a shadow and a streak at take-off.</summary>
internal abstract class Footballer : Component
{
    /// <summary>A jump is cut short after this long, by a steady pull down.</summary>
    protected const float JumpSeconds = 0.55f;

    /// <summary>Multiplies the velocity of a take-off and of the pull down.</summary>
    protected const float JumpBoost = 2.2f, PullDown = -2;

    /// <summary>How long after a ground shot the shoe is put back.</summary>
    protected const float GroundShotSeconds = 0.4f;

    const float JumpTrailSeconds = 0.25f;

    public required Body2D Body;

    /// <summary>The joints that kicks and nods turn.</summary>
    public required Element Shoes, Head;

    public required Image ShoePicture, FacePicture;
    public required Expressions Expressions;
    public required Trail jumpanimation;
    public required SceneObject shadow;

    /// <summary>The factor of the walking speed.</summary>
    public float speed;

    /// <summary>False while the shoe is busy with a ground shot.</summary>
    public bool IsShootGround = true;

    /// <summary>Where the character is, in the world.</summary>
    public Vector2 Position { get => Body.Position; set => Body.Position = value; }

    protected static bool IsMatchOn => BonceGamePlayManager.inst.isGameStart;

    protected static FootBall Ball => FootBall.inst;

    protected static void Play(int sound) => BonceSoundManager.inst.PlayClick(sound);

    protected override void OnLateFrame()
    {
        var at = Transform.DrawPosition;
        shadow.Scaled(at.Y switch { > 10 => 0.625f, > 0 and < 10 => 0.75f, < -10 => 0.875f, _ => 1 });
        shadow.Transform.Position = shadow.Transform.Position.With(x: at.X);
    }

    /// <summary>Jabs the shoe forward by so many world units, and puts it back at <paramref name="rest"/>.</summary>
    protected IEnumerator<Wait> Jab(float reach, float seconds, Vector2 rest)
    {
        Shoes.Owner.PunchPosition(new(reach, 0, 0)).Over(seconds);
        yield return Wait.Seconds(GroundShotSeconds);
        Shoes.AnchoredPosition = rest;
        IsShootGround = true;
    }

    protected IEnumerator<Wait> ShowJumpTrail()
    {
        jumpanimation.IsEmitting = true;
        yield return Wait.Seconds(JumpTrailSeconds);
        jumpanimation.IsEmitting = false;
    }
}
