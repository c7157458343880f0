namespace SportsGame.Badminton;

/// <summary>The shuttlecock. Every stroke of either side goes through it, and its landing decides the point.</summary>
internal sealed partial class Coke : Component
{
    /// <summary>From nearer the net than this, the player's short shot is softened by up to a quarter.</summary>
    const float SoftTouchLine = -2, SoftestTouch = 0.75f;

    const float FlashTime = 0.25f;

    static readonly Vector3 NoseDown = new(90, 0, 0);

    public static Coke Instance = null!;

    public required Body3D RB;
    public required Serve_Force[] Serve_Forces;
    public required SceneObject Hit_Sprite, Coke_Trail;
    public required Particles Jump_Shoot_PS;

    public bool Face_Direction;

    /// <summary>True from a landing until the next serve. Strokes are refused meanwhile.</summary>
    public bool Is_Grounded = true;

    /// <summary>The side that touched it last in this rally.</summary>
    public SceneObject? Hit_By;

    public int Current_Hit_Count;
    public Vector3 CurrentForce;

    /// <summary>A stroke has changed the shuttle's flight.</summary>
    public event Action<Shot>? Struck;

    bool IsPlayersTouch => Hit_By == PlayerController.Instance.Owner;

    /// <summary>Plays one stroke from that far off the net. No side touches the shuttle twice in a row.</summary>
    public void Serve(Shot shot, float distance, SceneObject hitter, int direction)
    {
        if (Is_Grounded || hitter == Hit_By) return;

        Hit_By = hitter;
        Current_Hit_Count++;
        AudioManager.Instance.Play_Cock_Hit_Cound();
        Owner.StopTweens();
        Face_Direction = true;
        if (shot == Shot.Smash)
        {
            Smash();
            return;
        }

        var force = Get_Force_Value(shot, distance);
        force.X *= direction;
        if (shot == Shot.Short && IsPlayersTouch && hitter.Transform.Position.X > SoftTouchLine)
            force *= Rng.Range(SoftestTouch, 1);
        Serve_Coke(force, shot);
    }

    /// <summary>Draws the push of a long or short shot, which is stronger from farther back.</summary>
    public Vector3 Get_Force_Value(Shot shot, float distance)
    {
        var row = Serve_Forces[(int)shot];
        float d = MathF.Max(distance, 1);
        return new Vector3(
            Rng.Range(d * row.Min_Multipler_X, d * row.Max_Multipler_X) + row.Serve_Force_X,
            Rng.Range(d * row.Min_Multipler_Y, d * row.Max_Multipler_Y) + row.Serve_Force_Y,
            0);
    }

    /// <summary>Sends the shuttle off from a standstill, and tells the receiver where it is going.</summary>
    public void Serve_Coke(Vector3 force, Shot shot)
    {
        Jump_Shoot_PS.Stop();
        Coke_Trail.Active = true;
        StartRoutine(Hit_Sprite_Anim());
        RB.Velocity = Vector3.Zero;
        CurrentForce = force;
        if (force.X > 0)
        {
            Trajectory.Instance.Draw(shot);
        }
        else
        {
            Trajectory.Instance.Draw_AI_Trajectory(force, Transform.Position, shot);
            AIManager.Instance.Set_Target_Center();
        }

        RB.AddForce(force);
        Struck?.Invoke(shot);
    }

    /// <summary>Keeps the shuttle still in a server's hand, however long the serve takes.</summary>
    public void Hold(Transform hand)
    {
        (Face_Direction, RB.UseGravity) = (false, false);
        RB.Stop();
        Transform.Position = hand.Position;
        Transform.LocalEulerAngles = NoseDown;
    }

    /// <summary>Lets go of it for the serve.</summary>
    public void Release() => (Is_Grounded, Face_Direction, RB.UseGravity) = (false, true, true);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (GameManager.IsPlaying && Face_Direction && RB.Velocity != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(RB.Velocity, -Vector3.UnitY);
    }

    IEnumerator<Wait> Hit_Sprite_Anim()
    {
        Hit_Sprite.At(Transform.Position).Scaled(0).Active = true;
        Hit_Sprite.ScaleTo(1).Over(FlashTime);
        yield return Wait.Seconds(FlashTime);
        Hit_Sprite.Active = false;
    }
}
