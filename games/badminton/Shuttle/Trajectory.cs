namespace SportsGame.Badminton;

/// <summary>
/// Guesses where the player's stroke comes down, for the computer to run to, and dots the start of the computer's own.
/// Neither formula is a true flight: the force table is tuned to them, so change both or neither.
/// </summary>
internal sealed class Trajectory : Component
{
    /// <summary>Long enough for a stroke's push to have become speed.</summary>
    const float PushTime = 0.05f;

    /// <summary>The computer waits at these shares of the guessed distance.</summary>
    const float ShortShare = 1.2f, LongShare = 0.9f;

    const float DottedSpan = 1.5f, DottedFall = 0.155f;

    public static Trajectory Instance = null!;

    public required Transform Target, Trajectory_Sprite_Parent;
    public required Body3D Target_RB;
    public required Line Line;
    public required LayerMask Can_Hit;

    /// <summary>Marks the spot that the computer was last sent to.</summary>
    public required Transform test;

    public required int Resolution, Linecast_Resolution;
    public float Y_Limit, Gravity;
    public Vector3 Velocity;

    public void Draw(Shot shot) => StartRoutine(Render_Arc(shot));

    /// <summary>Sends the computer to meet the stroke that has just been played.</summary>
    public IEnumerator<Wait> Render_Arc(Shot shot)
    {
        yield return Wait.Seconds(PushTime);
        Velocity = Target_RB.Velocity;
        Line.Set(Calculate_Line_Array());

        var computer = AIManager.Instance;
        if (shot == Shot.Smash) computer.Set_Target_Center();
        float share = shot == Shot.Short ? ShortShare : LongShare;
        float target = shot == Shot.Smash ? computer.Target_X : Line[Resolution].X * share;

        // A shuttle that drops straight down, or is below the limit, gives no guess.
        if (float.IsFinite(target))
        {
            test.Position = new Vector3(target, 0, 0);
            computer.Set_Target(target);
        }

        Line.Count = 0;
        Hide_Trajectory_Sprite();
    }

    /// <summary>Lays the dots along the flight that this push will give: half as many for a short stroke.</summary>
    public void Draw_AI_Trajectory(Vector3 force, Vector3 from, Shot shot)
    {
        Velocity = force / (Target_RB.Mass / Target.LocalScale.X) * Time.Step;
        float interval = 2 * Velocity.Y / Gravity / (Resolution / DottedSpan);
        Line.Count = Resolution;
        for (int i = 0; i < Resolution; i++)
        {
            float t = interval * i;
            Line[i] = from + new Vector3(Velocity.X * t, Velocity.Y * t - DottedFall * Gravity * t * t, 0);
        }

        var dots = Trajectory_Sprite_Parent.Owner.Children;
        int thinning = (int)shot + 1;
        for (int k = 0; k < dots.Count / thinning; k++)
            dots[k].At(Line[k * 2 * thinning]).Active = true;
        Line.Count = 0;
    }

    public void Hide_Trajectory_Sprite()
    {
        foreach (var dot in Trajectory_Sprite_Parent.Owner.Children) dot.Active = false;
    }

    public Vector3[] Calculate_Line_Array()
    {
        float interval = Max_Time_X() / Resolution;
        return [.. Enumerable.Range(0, Resolution + 1).Select(i => Calculate_Line_Point(interval * i))];
    }

    public Vector3 Calculate_Line_Point(float t) =>
        new(Velocity.X * t + Target.Position.X, Velocity.X * t - Gravity * t * t + Target.Position.Y, 0);

    public float Max_Time_X() => (Hit_Position().X - Target.Position.X) / Velocity.X;

    public float Max_Time_Y() =>
        Velocity.Y + MathF.Sqrt(Velocity.Y * Velocity.Y + 2 * Gravity * (Target.Position.Y - Y_Limit)) / Gravity;

    /// <summary>Where the guessed path first meets the floor, or else where it ends.</summary>
    public Vector3 Hit_Position()
    {
        float end = Max_Time_Y(), interval = end / Linecast_Resolution;
        for (int k = 0; k < Linecast_Resolution && float.IsFinite(end); k++)
        {
            Vector3 from = Calculate_Line_Point(interval * k), to = Calculate_Line_Point(interval * (k + 1));
            if (Physics3D.Linecast(from, to, out var hit, Can_Hit)) return hit.Point;
        }

        return Calculate_Line_Point(end);
    }

    protected override void OnCreate() => (Instance, Gravity) = (this, MathF.Abs(Physics3D.Gravity.Y));
}
