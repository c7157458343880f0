namespace SportsGame.Badminton;

/// <summary>What the player's character and the computer's have in common: limits, a jump and a pause between strokes.</summary>
internal abstract class Competitor : Component
{
    /// <summary>From a point until its winner holds the shuttle.</summary>
    protected const float HandOverTime = 1;

    /// <summary>A shuttle above this height is played overarm.</summary>
    const float OverarmHeight = 1.25f;

    public required Body3D RB;
    public required Transform Serving_Point;
    public required Transform[] Coke_Range_Detector;
    public required float Min_Clamp, Max_Clamp;

    public Vector3[] Coke_Range_Detector_Pos = [];
    public float Jump_Force = Tuning.JumpForce;
    public int Max_Jump_Counter = 1, Current_Jump_Count;

    /// <summary>The length of the smash window that a jump opens, and what is left of it.</summary>
    public float Jump_Coke_Detecte_Duration = Tuning.SmashWindow, Jump_Coke_Detecte_Time;

    /// <summary>The pause between two strokes, and what is left of it.</summary>
    public float Hit_Delay = Tuning.HitDelay, Hit_Time;

    public bool Is_Jump_Shoot, Is_Serving, Can_Hit = true;

    public float Centre => (Min_Clamp + Max_Clamp) / 2;

    protected static Coke Shuttle => Coke.Instance;

    protected static string SwingForHeight =>
        Shuttle.Transform.Position.Y > OverarmHeight ? Swings.LongShot : Swings.ShortShot;

    /// <summary>Jumps, and opens the smash window.</summary>
    public void Jump_Shoot_Btn()
    {
        if (Current_Jump_Count == Max_Jump_Counter || Is_Serving || Shuttle.Is_Grounded) return;

        RB.AddForce(Vector3.UnitY * Jump_Force);
        Current_Jump_Count++;
        (Is_Jump_Shoot, Jump_Coke_Detecte_Time) = (true, Jump_Coke_Detecte_Duration);
        Animate(Swings.JumpShot);
    }

    /// <summary>Smashes, if the window is open.</summary>
    public void Jump_Shoot()
    {
        if (Is_Jump_Shoot && !Shuttle.Is_Grounded) Serve(Shot.Smash);
    }

    /// <summary>Plays one stroke, in a rally or to open it.</summary>
    public abstract void Serve(Shot shot);

    /// <summary>Takes the shuttle, a moment after winning a point.</summary>
    public abstract IEnumerator<Wait> Set_Serve();

    protected abstract void Animate(string swing);

    protected override void OnStart() =>
        Coke_Range_Detector_Pos = Array.ConvertAll(Coke_Range_Detector, detector => detector.LocalPosition);

    protected override void OnContactBegin(Contact3D contact)
    {
        if (contact.Other.Owner.Tag is Tags.Ground or Tags.Court) (Is_Jump_Shoot, Current_Jump_Count) = (false, 0);
    }

    protected void RestoreDetectors()
    {
        for (int i = 0; i < Coke_Range_Detector.Length; i++)
            Coke_Range_Detector[i].LocalPosition = Coke_Range_Detector_Pos[i];
    }

    /// <summary>Goes to that x, as far as the limits allow.</summary>
    protected void StepTo(float x, float upperLimit) =>
        Transform.Position = Transform.Position.With(Maths.Clamp(x, Min_Clamp, upperLimit), MathF.Max(0, Transform.Position.Y));

    protected void ReturnToCentre()
    {
        RB.Velocity = Vector3.Zero;
        Transform.Position = new Vector3(Centre, 0, 0);
    }

    protected void CountDownSmashWindow()
    {
        if (!Is_Jump_Shoot) return;

        Jump_Coke_Detecte_Time -= Time.Delta;
        Is_Jump_Shoot = Jump_Coke_Detecte_Time > 0;
    }

    protected void CountDownHitDelay()
    {
        if (Can_Hit) return;

        Hit_Time -= Time.Delta;
        if (Hit_Time <= 0) (Can_Hit, Hit_Time) = (true, Hit_Delay);
    }
}
