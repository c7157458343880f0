namespace SportsGame.HeadSoccer;

/// <summary>The user's character, who stands on the right and attacks the goal on the left.</summary>
internal sealed partial class PlayerMovment : Footballer
{
    /// <summary>The walking inputs.</summary>
    public const float Left = -1.2f, Right = 1.2f;

    const float TakeOff = 8.7f, JumpImpulse = 16;

    public static PlayerMovment inst = null!;

    /// <summary><see cref="Left"/>, <see cref="Right"/> or 0.</summary>
    public float horizontalAxis;

    /// <summary>From a take-off until the ground has seen the landing.</summary>
    public bool IsJumping;

    /// <summary>The speed and the direction of <see cref="MoveNew"/>.</summary>
    public float movespeed = 5;
    public Vector3 movement = -Vector3.UnitX;

    public Body2D rd_Player => Body;

    static bool CanJump => IsMatchOn && Ground.inst.isGrounded;

    /// <summary>Starts walking, while the match runs.</summary>
    public void Move(float value)
    {
        try
        {
            horizontalAxis = IsMatchOn ? value : 0;
            if (IsMatchOn) Shoes.Owner.Tilt(value == Right ? -20 : 25, 0.4f);
        }
        catch (Exception error) when (Noted(error))
        {
        }
    }

    // Writes a failure down on its way past, and lets it go on to whoever called.
    static bool Noted(Exception error)
    {
        Log.Debug($"Exception{error}");
        return false;
    }

    public void Stop()
    {
        Shoes.Owner.Tilt(0, 0.25f);
        horizontalAxis = 0;
    }

    public void LateStopPlayer() => Stop();

    /// <summary>Sets the walking input and nothing else.</summary>
    public void MoveKeyBoard(float value) => horizontalAxis = value;

    /// <summary>Slides the character by one frame's worth, past the physics.</summary>
    public void MoveNew() => Transform.Position += movement * Time.Delta * movespeed;

    public void Jump()
    {
        if (!CanJump) return;

        Play(BonceSoundManager.Jump);
        IsJumping = true;
        StartRoutine(ShowJumpTrail());
        StartRoutine(Leap());
    }

    /// <summary>A jump by an impulse, which is not cut short.</summary>
    public void JumpNew()
    {
        if (!CanJump) return;

        Ground.inst.isGrounded = false;
        Body.AddForce(new(0, JumpImpulse), ForceMode.Impulse);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart()
    {
        var state = BonceGameManager.Inst;
        if (!state.isuselectionmod) return;

        FacePicture.Picture = Catalogue.Find<Picture>("OpponentImage/" + state.ususername);
        ShoePicture.Picture = Catalogue.Picture("OpponentShoes/1");
        if (state.ususername == "Quelm") FacePicture.Sized(75, 80);
    }

    protected override void OnStep()
    {
        if (Input.Pressed(Key.S)) Jump();
        Body.Velocity = Body.Velocity with { X = Time.Delta * speed * horizontalAxis };
    }

    // Whatever the user bumps into startles the opponent.
    protected override void OnContactBegin(Contact2D contact)
    {
        Ai.inst.Jump();
        Ai.inst.BlendSpeedTo(0);
    }

    IEnumerator<Wait> Leap()
    {
        Ground.inst.isGrounded = false;
        Body.Velocity = new Vector2(Body.Velocity.X, TakeOff) * JumpBoost;
        yield return Wait.Seconds(JumpSeconds);
        Body.Velocity = new Vector2(Body.Velocity.X, PullDown) * JumpBoost;
    }
}
