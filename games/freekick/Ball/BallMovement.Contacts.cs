/*
 * Turns the ball's contacts into changes of flight, keeper jumps and points. Trigger volumes steer
 * the flight, wake the keeper and score; solid bodies slow or deflect the ball. The flags set here
 * are read by Fly at each physics step and cleared when the kick is reset.
 */
namespace SportsGame.FreeKick;

// What the ball meets on its way.
internal sealed partial class BallMovement
{
    /// <summary>The netting divides the ball's speed by this.</summary>
    const float NettingBrake = 2.5f;

    /// <summary>The kick has scored.</summary>
    public event Action<Hit>? Scored;

    /// <summary>The word of praise over the goal.</summary>
    public required Sprite GoalText { get; init; }

    protected override void OnTriggerBegin(Collider3D other)
    {
        var volume = other.Owner;
        if (volume.Name == Names.SwingDown) SwingDown = true;
        if (volume.Name == Names.Border) isswinging = true;
        // The flight flags above still change after a goal, but the keeper no longer reacts and a
        // second volume cannot score.
        if (Goal) return;

        if (!GoalKeeper.inst.Jumped && KeeperZone.Named(volume.Name) is { } zone)
        {
            if (zone.ReactsAtOnce) levelManager.inst.TimeToDefense = 0;
            StartRoutine(GoalKeeper.inst.JumpKeeper(zone.Number));
        }

        if (HitOn(volume) is { } hit) Score(hit, volume);
    }

    protected override void OnContactBegin(Contact3D contact)
    {
        var solid = contact.Other.Owner;
        // From here Fly pulls the ball down instead of pushing it on. The ground is exempt, so a
        // bounce keeps the forward push.
        if (movenow && solid.Tag != Names.Ground) SwingDown = true;
        if (solid.Tag == Names.Keeper) isswinging = true;
        // Each new contact with netting divides again: 10 becomes 4, then 1.6.
        if (Names.IsNetting(solid.Name)) rb.Velocity /= NettingBrake;
        if (solid.Name == Names.GoalFrame && MatchScreen.isTimerStart) Effects.Play(Effect.Frame);
        Log.Debug($"Ball touch :- {solid.Name}");
    }

    Hit? HitOn(SceneObject volume) => volume switch
    {
        { Name: Names.Goal } => Hit.Goal,
        { Tag: "90" } => Hit.Target90,
        { Tag: "70" } => Hit.Target70,
        { Tag: "40" } => Hit.Target40,
        { Name: Names.Bonus } => BonusOffer.Worth,
        _ => null,
    };

    void Score(Hit hit, SceneObject volume)
    {
        // Set first, this bars further hits until resetPos clears it, and tells GoToNextKick that
        // the kick was no miss.
        Goal = true;
        StartRoutine(CameraScale.inst.GoaLanim());
        GoalText.Picture = Praise.For(hit);
        GoalText.Owner.Active = true;
        volume.Get<Target>()?.Show(true);
        PointManager.inst.AddPoint(hit);
        if (hit.IsBonus) BonusOffer.Celebrate();
        Scored?.Invoke(hit);
    }
}
