namespace SportsGame.Badminton;

/// <summary>Keeps its object at a fixed offset from another.</summary>
internal sealed class FollowTarget : Component
{
    public required Transform Target;
    public Vector3 Offset;

    protected override void OnLateFrame() => Transform.Position = Target.DrawPosition + Offset;
}
