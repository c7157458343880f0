namespace SportsGame.Tennis;

/// <summary>Tells a newcomer what to do, until the user has returned a few shots.</summary>
internal sealed class Coach(SceneObject card, Label line) : Component
{
    const int ReturnsToLearn = 4;

    int returns;
    bool wasReceiving;

    protected override void OnFrame()
    {
        bool receiving = !_destroyball && Turn && !First_Hit;
        if (wasReceiving && !_destroyball && !Turn) returns++;
        wasReceiving = receiving;

        card.Active = returns < ReturnsToLearn && (!_destroyball || user_translate_duration);
        line.Text = First_Hit && First_Service
            ? "Drag from your player towards the box across the net"
            : "Swipe from your player as the ball arrives. Slant it to aim";
    }
}
