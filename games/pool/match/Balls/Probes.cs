namespace SportsGame.Pool;

/// <summary>A spot for a new cue ball, which notices a ball lying in it.</summary>
internal sealed class NewBallDecider : Component
{
    public bool IsAnyBallTrigger;

    protected override void OnTriggerBegin(Collider3D other) =>
        IsAnyBallTrigger |= other.Owner.Tag.Contains("balls", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The same for the centre spot, which minds only a tag in small letters.</summary>
internal sealed class CenterPosDecider : Component
{
    public bool IsAnyBallTrigger;

    protected override void OnTriggerBegin(Collider3D other) => IsAnyBallTrigger |= other.Owner.Tag.Contains("balls");
}

/// <summary>A spot for the bot's ball in hand. It removes itself if a ball, a cushion or a pocket is in the way.</summary>
internal sealed class BallPosDecider : Component
{
    /// <summary>The probe that started last.</summary>
    public static BallPosDecider? Inst;

    public bool isBallTracked;

    /// <summary>From the ball in front of it to that ball's pocket.</summary>
    public float distance;

    protected override void OnStart() => Inst = this;

    /// <summary>A cushion counts whatever the case of its name.</summary>
    protected override void OnTriggerBegin(Collider3D other)
    {
        var (name, tag) = (other.Owner.Name, other.Owner.Tag);
        bool blocks = tag.Contains(Names.Balls) || name.Contains(Names.Border, StringComparison.OrdinalIgnoreCase)
            || name.Contains(Names.Goal);
        if (!blocks) return;

        isBallTracked = true;
        Owner.Destroy();
    }
}
