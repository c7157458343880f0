namespace SportsGame.HeadSoccer;

/// <summary>The area at the opponent's heel, out of which it clears the ball.</summary>
internal sealed class AiFormBackSide : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Tag == Tags.Ball) Ai.inst.JumpLeft();
    }

    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.Tag == Tags.Ball) Ai.inst.Staycoll();
    }

    protected override void OnTriggerEnd(Collider2D other) => OnTriggerBegin(other);
}
