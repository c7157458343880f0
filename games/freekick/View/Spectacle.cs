namespace SportsGame.FreeKick;

/// <summary>Lends a kick its noise and colour: flying grass, thuds, confetti and the crowd. It decides nothing.</summary>
internal sealed class Spectacle : Component
{
    /// <summary>An impact at this speed is heard at full volume; one at a tenth of it is not heard at all.</summary>
    const float LoudImpact = 60;

    /// <summary>By then a kick that is going to score has done so.</summary>
    const float GroanAfter = 1.5f;

    /// <summary>The share of the way from the middle of the goal to the ball at which the praise goes up.</summary>
    const float PraiseFollows = 0.6f;

    public required BallMovement Ball { get; init; }

    /// <summary>The rings round the ball, which invite a kick.</summary>
    public required SceneObject ReadyRings { get; init; }

    public required Particles Grass { get; init; }

    public required Particles Sparks { get; init; }

    /// <summary>What goes off when a kick scores.</summary>
    public required Particles[] Celebrations { get; init; }

    protected override void OnCreate()
    {
        Ball.Kicked += OnKicked;
        Ball.Scored += OnScored;
    }

    protected override void OnLateFrame() => ReadyRings.Active = !Ball.movenow;

    protected override void OnContactBegin(Contact3D contact)
    {
        var solid = contact.Other.Owner;
        float force = contact.ImpactSpeed / LoudImpact;
        if (force < 0.1f || !UIMANAGER.inst.IsPlaying) return;

        if (solid.Tag == Names.Ground) Grass.Emit(contact.Point);
        else if (solid.Tag is Names.Keeper or Names.Defender || solid.Name == Names.GoalFrame) Sparks.Emit(contact.Point);
        if (solid.Name != Names.GoalFrame)
            BonceSoundManager.PlayEffect(Names.IsNetting(solid.Name) ? Sounds.Net : Sounds.Bounce, force);
    }

    void OnKicked()
    {
        Grass.Emit(Transform.Position.With(y: 0));
        After(GroanAfter, GroanAtMiss);
    }

    void OnScored(Hit hit)
    {
        Crowd.Cheer();
        foreach (var celebration in Celebrations) celebration.Play();

        // The camera is looking at the ball, and would cut off a word over the middle of the goal.
        var praise = Ball.GoalText.Transform;
        praise.LocalPosition = praise.LocalPosition.With(x: praise.Parent!.ToLocal(Transform.Position).X * PraiseFollows);
        if (hit == Hit.Goal) return;

        Sparks.Emit(Transform.Position);
        if (UIMANAGER.inst.isTimerStart) BonceSoundManager.PlayEffect(Sounds.Coin);
    }

    void GroanAtMiss()
    {
        if (!Ball.Goal && UIMANAGER.inst.isTimerStart) BonceSoundManager.PlayEffect(Sounds.Groan);
    }
}
