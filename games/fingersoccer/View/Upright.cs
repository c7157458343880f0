namespace SportsGame.FingerSoccer;

/// <summary>Keeps a piece's look from turning with its heading, so that the shine and the shadow stay with the light.</summary>
internal sealed class Upright : Component
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
