namespace SportsGame.Badminton;

/// <summary>A zone round the player in which the shuttle can be reached.</summary>
internal sealed class CokeRangeDetector : Component
{
    /// <summary>Whether this is the zone overhead, where a jump smashes.</summary>
    public bool Detect_Jump_Shoot;

    protected override void OnTriggerBegin(Collider3D other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider3D other)
    {
        if (!GameManager.IsPlaying || other.Owner.Tag != Tags.Coke) return;

        PlayerController.Instance.Is_Coke_In_Range = true;
        if (Detect_Jump_Shoot) PlayerController.Instance.Jump_Shoot();
    }

    // Also during a set break, or the next serve could be returned from anywhere on the court.
    protected override void OnTriggerEnd(Collider3D other)
    {
        if (other.Owner.Tag == Tags.Coke) PlayerController.Instance.Is_Coke_In_Range = false;
    }
}
