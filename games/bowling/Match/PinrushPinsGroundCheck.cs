namespace SportsGame.Bowling;

/// <summary>The trigger around a pin's head. The pin is down once it has touched the floor.</summary>
internal sealed class PinrushPinsGroundCheck : Component
{
    public bool IsGrounded { get; set; }

    /// <summary>Neither down nor cleared away after the first throw.</summary>
    public bool IsStanding => !IsGrounded && Owner.ActiveInHierarchy;

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (IsGrounded || other.Owner.Tag != Tags.Base) return;

        IsGrounded = true;
        PinrushGameManager.Instance.CountPin();
    }
}
