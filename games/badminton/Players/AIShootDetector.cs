namespace SportsGame.Badminton;

/// <summary>The zone in which the computer plays an ordinary stroke.</summary>
internal sealed class AIShootDetector : Component
{
    protected override void OnTriggerBegin(Collider3D other)
    {
        if (GameManager.IsPlaying && other.Owner.Tag == Tags.Coke && !AIManager.Instance.Is_Serving) AIManager.Instance.Shoot();
    }
}
