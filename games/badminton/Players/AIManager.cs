/*
 * Runs the computer's character by letting other code set Target_X, towards which OnFrame steps it
 * while a game is playing. Once the shuttle's hit count passes a threshold drawn in OnStart, each
 * frame also considers a jump and runs down the smash window. Its serve has two stages: the
 * Set_Serve routine waits, marks it as serving and takes the shuttle, then WaitToServe counts down
 * over later frames and strikes.
 */
namespace SportsGame.Badminton;

/// <summary>The computer's character, on the right half. It runs to wherever the last stroke has sent it.</summary>
internal sealed partial class AIManager : Competitor
{
    public static AIManager Instance = null!;

    public required Animator AI_Animator;

    /// <summary>In metres a second.</summary>
    public float Speed = Tuning.ComputerSpeed;

    public float Target_X;
    public float Serve_Wait_Duratation = Tuning.ComputerServeWait, Serve_Wait_Time;

    /// <summary>The way that its strokes go along x.</summary>
    public int Direction = -1;

    public void Set_Target(float x) => Target_X = Maths.Clamp(x, Min_Clamp, Max_Clamp);

    /// <summary>
    /// Not clamped here, but StepTo still keeps the character itself between Min_Clamp and
    /// Max_Clamp.
    /// </summary>
    public void Set_Target_For_Jump_Shot(float x) => Target_X = x;

    /// <summary>Heads for the middle of its half, or a little to either side of it.</summary>
    public void Set_Target_Center() => Target_X = Centre + Rng.Range(-1, 2) * (Min_Clamp + Max_Clamp) / 8;

    public void Stop_Movement() => Target_X = Transform.Position.X;

    public void Reset_AI_Position()
    {
        Target_X = Centre;
        ReturnToCentre();
    }

    public override IEnumerator<Wait> Set_Serve()
    {
        yield return Wait.Seconds(HandOverTime);
        (Is_Serving, Serve_Wait_Time) = (true, Serve_Wait_Duratation);
        Shuttle.Hold(Serving_Point);
    }

    protected override void Animate(string swing) => StartRoutine(Swings.Raise(AI_Animator, swing));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        Target_X = Centre;
        Allow_AI_Jump_At = Rng.Range(Allow_AI_Jump_At_Min, Allow_AI_Jump_At_Max);
        Enable_Miss_Shoot_At = Rng.Range(Enable_Miss_Shoot_At_Min, Enable_Miss_Shoot_At_Max);
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying) return;

        RestoreDetectors();
        // A step of 0 while the smash window is open holds x still, so the jump goes straight up
        // and down.
        StepTo(Maths.MoveTowards(Transform.Position.X, Target_X, Is_Jump_Shoot ? 0 : Speed * Time.Delta), Max_Clamp);
        if (Shuttle.Current_Hit_Count > Allow_AI_Jump_At)
        {
            ConsiderJumping();
            CountDownSmashWindow();
        }

        CountDownHitDelay();
        if (Is_Serving) WaitToServe();
    }

    void WaitToServe()
    {
        Serve_Wait_Time -= Time.Delta;
        // Held anew each frame of the wait, so that the shuttle stays at the hand even if the
        // character is still walking.
        Shuttle.Hold(Serving_Point);
        if (Serve_Wait_Time > 0) return;

        Animate(Swings.Serve);
        Shuttle.Release();
        GameManager.CurrentGameState = GameManager.GameState.PLAY;
        Serve(Rng.Range(0, 2) == 0 ? Shot.Long : Shot.Short);
        Is_Serving = false;
    }
}
