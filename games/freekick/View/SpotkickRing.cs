namespace SportsGame.FreeKick;

/// <summary>Turns its first two children, which are rings on the grass.</summary>
internal sealed class SpotkickRing : Component
{
    const float DegreesAFrame = -2;

    protected override void OnFrame()
    {
        Owner.Children[0].Transform.Rotate(0, DegreesAFrame, 0);
        Owner.Children[1].Transform.Rotate(0, DegreesAFrame, 0);
    }
}
