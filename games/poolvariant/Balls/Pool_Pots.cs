/*
 * Throws stars in a lightened ball colour at once, then lights the pocket from 0.2 to 2.7 seconds
 * after the drop.
 */
namespace SportsGame.PoolVariant;

/// <summary>A pocket, which lights up when a ball drops.</summary>
internal sealed class Pool_Pots : Component
{
    const float Delay = 0.2f, Seconds = 2.5f;

    public required SceneObject Highlight;
    public required Particles Stars;

    public void StartShow(Color ball)
    {
        Stars.Tint = ball.Lighter(0.35f);
        Stars.Emit(Highlight.Transform.Position);
        After(Delay, StartHighlight);
    }

    void StartHighlight()
    {
        // A ball that drops while the pocket is lit does not prolong the light.
        if (Highlight.Active) return;

        Highlight.Active = true;
        After(Seconds, CloseHighlight);
    }

    void CloseHighlight() => Highlight.Active = false;
}
