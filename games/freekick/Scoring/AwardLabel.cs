namespace SportsGame.FreeKick;

/// <summary>A "+40" that slides in from the side of the screen, rests, and rises to its score.</summary>
internal sealed class AwardLabel : Component
{
    const float Speed = 500, RestSeconds = 0.5f;
    const float PulsePeak = 1.5f;

    Vector3 StartPos;
    Pulse pulse = null!;
    bool StartAnim, WaitHere, MoveUp;

    public required Label Label { get; init; }

    /// <summary>Where it rests and where it ends, in its parent's space.</summary>
    public required Vector3 Xpos { get; init; }

    /// <inheritdoc cref="Xpos"/>
    public required Vector3 Ypos { get; init; }

    /// <summary>What pulses in its place while the last award is 0.</summary>
    public required Transform Sign { get; init; }

    /// <summary>The last award.</summary>
    public int ScoreToadd { get; private set; }

    public void Announce(int award)
    {
        (ScoreToadd, StartAnim) = (award, true);
        if (award > 0) Label.Text = $"+{award}";
    }

    protected override void OnCreate() => (StartPos, pulse) = (Transform.LocalPosition, new Pulse(Sign, PulsePeak));

    protected override void OnFrame()
    {
        if (StartAnim && ScoreToadd > 0)
        {
            Travel();
            return;
        }

        if (StartAnim) pulse.Advance();
        Transform.LocalPosition = StartPos;
        WaitHere = MoveUp = false;
    }

    void Travel()
    {
        var goal = MoveUp ? Ypos : Xpos;
        Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, goal, Speed * Time.Delta);
        if (Vector3.Distance(Transform.LocalPosition, goal) > 1) return;

        if (MoveUp) StartAnim = WaitHere = MoveUp = false;
        else if (!WaitHere) StartRoutine(ScaleUp());
    }

    IEnumerator<Wait> ScaleUp()
    {
        WaitHere = true;
        yield return Wait.Seconds(RestSeconds);
        MoveUp = WaitHere;
    }
}
