namespace SportsGame.Basketball;

/// <summary>Hides its object again a moment after it is shown.</summary>
internal sealed class killStoneAnim : Component
{
    const float Seconds = 0.6f;

    protected override void OnEnable() => After(Seconds, Hide);

    void Hide() => Owner.Active = false;
}
