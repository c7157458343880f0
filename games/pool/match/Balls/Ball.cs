namespace SportsGame.Pool;

/// <summary>An object ball, named by its number. It drops into a pocket, reports that and parks on the rail.</summary>
internal sealed partial class Ball : Component
{
    public const int Eight = 8;

    public required Body3D body;
    public required PoolBallLook look;

    /// <summary>It has entered a pocket.</summary>
    public bool IsCaptured;

    /// <summary>The rail has taken it over.</summary>
    public bool IsThisBallOnGrill;

    Rolling rolling;
    bool IsInContact;

    public int Number => NumberOf(Owner.Name);

    static WhiteBall Controller => WhiteBall.Inst;

    /// <summary>0 for a name that is no number.</summary>
    public static int NumberOf(ReadOnlySpan<char> name) => int.TryParse(name, out int number) ? number : 0;

    /// <summary>Stops it, and forgets how it was moving.</summary>
    public void Reset()
    {
        (IsInContact, rolling) = (false, default);
        body.Stop();
    }

    protected override void OnStep() => rolling.Step(body);

    protected override void OnFrame()
    {
        look.Sunk = Tuning.SunkAt(Transform.Position.Y);
        if (body.IsKinematic && Number == Eight) Controller.is8BallStriked = true;
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        string name = other.Owner.Name;
        if (name.Contains(Names.Goal) && !IsCaptured) Capture(Controller.PocketNamed(name, Names.Goal));
        if (name.Contains(Names.Gate) && IsThisBallOnGrill) Controller.PotedBallCounter--;
    }

    void Capture(Pocket? pocket)
    {
        IsCaptured = true;
        Reset();
        if (pocket is not null)
        {
            pocket.Swallow(body);
            TableEffects.Inst.Pot(pocket, Theme.Yellow);
        }

        if (Number == Eight) Controller.EightBallShooter = Controller.current_Turn;
        else if (Controller.turnCount > 0) Controller.ballDecide_list.Add(this);
        Controller.CollectedBall.Add(this);
        Controller.LastCollectedBalls.Add(this);
    }

    void HideBallToGrill()
    {
        if (!Controller.Balllist.Remove(this)) return;

        Pool_SoundManager.Inst.PlayPotSound(0);
        (body.Frozen, body.UseGravity) = (Freeze.Y, false);
        StartRoutine(PotedBall.Inst.BallOnGrill(Owner));
    }

    static void Park(Body3D ball)
    {
        ball.IsKinematic = true;
        ball.Transform.Position = ball.Transform.Position.With(x: Tuning.RailLine);
    }
}
