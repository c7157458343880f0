namespace SportsGame.Badminton;

/// <summary>The zone over the computer's head, in which a jump smashes.</summary>
internal sealed class AIJumpShootDetector : Component
{
    protected override void OnTriggerBegin(Collider3D other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider3D other)
    {
        if (GameManager.IsPlaying && other.Owner.Tag == Tags.Coke) AIManager.Instance.Jump_Shoot();
    }
}
