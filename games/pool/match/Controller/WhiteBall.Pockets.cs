namespace SportsGame.Pool;

// A scratch, and the way back onto the table.
internal sealed partial class WhiteBall
{
    /// <summary>"Goal0" to "Goal5".</summary>
    public readonly List<Pocket> Pockets = [];

    /// <summary>The spots for a new cue ball, best first.</summary>
    public readonly List<NewBallDecider> PosList = [];

    /// <summary>Holds the cue ball once it has landed in a pocket in this shot.</summary>
    public readonly List<SceneObject> cueBall_List = [];

    /// <summary>Balls for <see cref="PotedBallOnGrill"/> to send down the rail.</summary>
    public readonly List<SceneObject> PoteBalls = [];

    public bool isWhiteBallInGoal, IsWhiteBallOnBotttom;

    /// <summary>The pocket that a name such as "Goal3" or "Corner3" belongs to.</summary>
    public Pocket? PocketNamed(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out int index)
            ? Pockets.ElementAtOrDefault(index)
            : null;

    /// <summary>Finds a free spot for a lifted cue ball without moving the cue, and ends the drag afterwards.</summary>
    public IEnumerator<Wait> takeNewPos()
    {
        yield return Wait.For(StartRoutine(MoveToFreeSpot(evenIfNone: false)));
        MouseUp();
        OnClickUp();
    }

    public IEnumerator<Wait> PotedBallOnGrill()
    {
        for (int i = 0; i < PoteBalls.Count; i++)
        {
            StartRoutine(GrillBall(PoteBalls[i]));
            yield return Wait.Seconds(Tuning.RailSpacing);
        }
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        string name = other.Owner.Name;
        if (name.Contains(Names.Goal) && !isWhiteBallInGoal)
        {
            isWhiteBallInGoal = isShowText1 = true;
            if (PocketNamed(name, Names.Goal) is { } pocket) DropInto(pocket);
        }

        if (name.Contains(Names.Gate)) PotedBallCounter--;
    }

    IEnumerator<Wait> GrillBall(SceneObject ball)
    {
        yield return Wait.Seconds(Tuning.RailSpacing);
        StartRoutine(PotedBall.Inst.BallOnGrill(ball));
    }

    void DropInto(Pocket pocket)
    {
        Transform.Position = pocket.StartPoint;
        pocket.Swallow(body);
        TableEffects.Inst.Pot(pocket, Theme.Red);
    }

    void LandInPocket()
    {
        if (IsWhiteBallOnBotttom) return;

        Pool_SoundManager.Inst.PlayPotSound(0);
        (body.Frozen, body.UseGravity, IsWhiteBallOnBotttom) = (Freeze.Y, false, true);
        body.Stop();
        cueBall_List.Add(Owner);
        showtext1(GC.IsOffline ? $"{GC.SeatName(current_Turn)} Potted the Cue ball "
            : current_Turn == PlayerOne ? $"{GameData.Inst.UserName} potted the Cue ball "
            : $"{GameData.Inst.OppName} potted the Cue ball");
        StartRoutine(PotedBall.Inst.BallOnGrill(Owner));
    }

    IEnumerator<Wait> newBall()
    {
        yield return Wait.For(StartRoutine(MoveToFreeSpot(evenIfNone: false)));
        sphere.Enabled = look.Owner.Active = true;
        (body.IsKinematic, body.UseGravity, body.Frozen) = (false, false, Freeze.Y);
        body.Stop();
        IsWhiteBallOnBotttom = isWhiteBallInGoal = PotedBall.Inst.isWhiteBallOnGrill = false;
        isWhiteBallTouch_Turn = isWhiteBallTouch_End = false;
    }

    /// <summary>Puts down a cue ball that was still lifted when the turn ran out.</summary>
    IEnumerator<Wait> TakeNewPos()
    {
        OnClickUp();
        yield return Wait.For(StartRoutine(MoveToFreeSpot(evenIfNone: true)));
        EnableObj(true);
    }

    /// <summary>With every spot taken, a ball from the rail stays where it is, and a lifted one goes to the centre.</summary>
    IEnumerator<Wait> MoveToFreeSpot(bool evenIfNone)
    {
        ActiveNewBallPos(true);
        yield return Wait.Step;
        var spot = GetPos();
        yield return Wait.Frame;
        ResetPosList();
        ActiveNewBallPos(false);
        BallColliderName = "";
        if (spot != Vector3.Zero || evenIfNone) Transform.Position = spot;
        MoveAimObjects();
    }

    // There are more spots than balls, and no ball can block two.
    Vector3 GetPos() => PosList.Find(static probe => !probe.IsAnyBallTrigger)?.Transform.Position ?? Vector3.Zero;

    void ResetPosList()
    {
        foreach (var probe in PosList) probe.IsAnyBallTrigger = false;
    }

    void ActiveNewBallPos(bool canActive)
    {
        foreach (var probe in PosList) probe.Owner.Active = canActive;
    }
}
