namespace SportsGame.FreeKick;

/// <summary>Keeps something that stands on the pitch square to the kick, however the pitch is turned.</summary>
internal sealed class SquareToBall : Component
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
