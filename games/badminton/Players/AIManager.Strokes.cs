namespace SportsGame.Badminton;

// What the computer does with the shuttle. Long rallies make it jump, and miss.
internal sealed partial class AIManager
{
    /// <summary>How near along the court the shuttle must be for a jump.</summary>
    const float JumpReach = 2.5f;

    const int LongRule = 0, ShortRule = 1, Undecided = 2;

    /// <summary>It jumps only after more touches than this, drawn once a match.</summary>
    public int Allow_AI_Jump_At, Allow_AI_Jump_At_Min = Tuning.JumpsAfter.Min, Allow_AI_Jump_At_Max = Tuning.JumpsAfter.Max;

    /// <summary>It misses only after more touches than this, drawn once a match.</summary>
    public int Enable_Miss_Shoot_At;

    public int Enable_Miss_Shoot_At_Min = Tuning.MissesAfter.Min, Enable_Miss_Shoot_At_Max = Tuning.MissesAfter.Max;

    /// <summary>Each visit of the shuttle allows one decision to jump.</summary>
    public bool Check_Jump;

    /// <summary>Answers a shuttle that has come within reach.</summary>
    public void Shoot()
    {
        Check_Jump = true;
        if (!Can_Hit || Is_Jump_Shoot) return;

        Can_Hit = false;
        int rule = Rng.Range(0, 50) % 3;
        if (rule == Undecided) rule = Rng.Range(0, Shuttle.Current_Hit_Count > Enable_Miss_Shoot_At ? 3 : 2);

        if (rule == LongRule) Long_Shoot();
        else if (rule == ShortRule) Short_Shoot();
        else Miss_Shoot();
    }

    /// <summary>Long, except that from the front of the court it mostly plays short.</summary>
    public void Long_Shoot() => Serve(Transform.Position.X < Centre && Rng.Range(1, 50) % 5 != 0 ? Shot.Short : Shot.Long);

    /// <summary>Short, except that from the back of the court it mostly plays long.</summary>
    public void Short_Shoot() => Serve(Transform.Position.X > Centre && Rng.Range(1, 50) % 7 != 0 ? Shot.Long : Shot.Short);

    public void Miss_Shoot() => Play_Shoot_Animation();

    public void Play_Shoot_Animation() => Animate(SwingForHeight);

    public override void Serve(Shot shot)
    {
        ScoreManager.Instance.Is_Game_Active = true;
        Shuttle.Serve(shot, Shuttle.Transform.Position.Length(), Owner, Direction);
        if (shot != Shot.Smash && !Is_Serving) Play_Shoot_Animation();
    }

    /// <summary>How high the shuttle must be to be worth a jump from there.</summary>
    static float JumpHeightAt(float x) => x switch
    {
        <= 1.75f => 3.25f,
        <= 3 => 3.5f,
        <= 5 => 3.75f,
        _ => 4,
    };

    void ConsiderJumping()
    {
        var (shuttle, x) = (Shuttle.Transform.Position, Transform.Position.X);
        bool tempting = Shuttle.RB.Velocity.X > 0 && shuttle.Y > JumpHeightAt(x) && MathF.Abs(shuttle.X - x) < JumpReach;
        if (!tempting || !Check_Jump) return;

        Check_Jump = false;
        if (Rng.Range(0, 50) % 3 == 0) Jump_Shoot_Btn();
    }
}
