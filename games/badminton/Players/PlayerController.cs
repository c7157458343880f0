/*
 * Turns keys and button calls into the moves and strokes of the player's character. Move and
 * Reset_Move only record a direction, and OnFrame takes the step, so the keyboard and the screen's
 * buttons share one path. A stroke goes from Swing, which shows it, to Serve, which decides
 * whether the shuttle is really struck. While Is_Serving is set, the shuttle is held at the
 * serving point, and the next accepted stroke opens the rally.
 */
namespace SportsGame.Badminton;

/// <summary>The player's character, on the left half.</summary>
internal sealed class PlayerController : Competitor
{
    public static PlayerController Instance = null!;

    /// <summary>In metres a frame.</summary>
    public float Speed = Tuning.PlayerStep;

    /// <summary>The nearest to the net that a serve is played from.</summary>
    public float Serve_Clamp = -Tuning.ServiceLine;

    public bool Is_Moving, Is_Coke_In_Range;
    public int Direction;

    public void Move(int direction) => (Is_Moving, Direction) = (true, direction);

    public void Reset_Move() => (Is_Moving, Direction) = (false, 0);

    public void Long_Shoot_Btn() => Swing(Shot.Long);

    public void Short_Shoot_Btn() => Swing(Shot.Short);

    /// <summary>The pause between strokes begins even if the shuttle is out of reach.</summary>
    public override void Serve(Shot shot)
    {
        // Hit_Time must run out in CountDownHitDelay before another stroke counts, though Swing
        // has already shown its animation by then.
        if (!Can_Hit) return;

        (Can_Hit, Is_Jump_Shoot) = (false, false);
        ScoreManager.Instance.Is_Game_Active = true;
        if (Is_Serving)
        {
            Animate(Swings.Serve);
            Is_Serving = false;
            Shuttle.Release();
            GameManager.CurrentGameState = GameManager.GameState.PLAY;
        }
        else if (!Is_Coke_In_Range)
        {
            return;
        }

        // The distance is measured from the origin, at the foot of the net, so height gained in a
        // jump adds to it as well.
        Shuttle.Serve(shot, Transform.Position.Length(), Owner, 1);
    }

    public override IEnumerator<Wait> Set_Serve()
    {
        yield return Wait.Seconds(HandOverTime);
        Reset_Serve();
    }

    /// <summary>Takes the shuttle at once.</summary>
    public void Reset_Serve()
    {
        Is_Serving = true;
        Shuttle.Hold(Serving_Point);
    }

    public void Reset_Player_Position()
    {
        ReturnToCentre();
        Reset_Move();
        (Current_Jump_Count, Is_Jump_Shoot) = (0, false);
        Animation_Controller.Instance.Reset_Animations();
    }

    protected override void Animate(string swing) => Animation_Controller.Instance.Set_Animation(swing);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying) return;

        RestoreDetectors();
        ReadArrows();

        // Steps are counted in frames, which go on through a pause.
        if (Time.Scale == 0) return;

        // There are no steps in the air: Current_Jump_Count returns to 0 on touching the ground or
        // court. A server is stopped at the service line rather than at the net limit.
        if (Is_Moving && Current_Jump_Count == 0)
            StepTo(Transform.Position.X + Speed * Direction, Is_Serving ? Serve_Clamp : Max_Clamp);
        if (Input.Pressed(Key.Space)) Jump_Shoot_Btn();
        CountDownSmashWindow();
        // Comes after the step, so that the shuttle follows the hand within the same frame.
        if (Is_Serving) Shuttle.Hold(Serving_Point);
        if (Input.Pressed(Key.Control)) Long_Shoot_Btn();
        if (Input.Pressed(Key.Alt)) Short_Shoot_Btn();
        CountDownHitDelay();
    }

    void ReadArrows()
    {
        if (Input.Pressed(Key.Right)) Move(1);
        if (Input.Pressed(Key.Left)) Move(-1);
        // Picks up a key that is still down after a reset. With both arrows down, letting go of
        // Right stops the character, and the next frame finds Left held and moves it by -1.
        if (!Is_Moving && Input.Held(Key.Right)) Move(1);
        if (!Is_Moving && Input.Held(Key.Left)) Move(-1);
        if (Input.Released(Key.Right) || Input.Released(Key.Left)) Reset_Move();
    }

    void Swing(Shot shot)
    {
        if (Shuttle.Is_Grounded && !Is_Coke_In_Range) return;

        // On a serve this raises a second flag beside Swings.Serve, which wins because it comes
        // last in Swings.All.
        Animate(SwingForHeight);
        Serve(shot);
    }
}
