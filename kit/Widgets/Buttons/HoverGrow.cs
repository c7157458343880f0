namespace SportsGame.Kit;

/// <summary>Swells an element while the pointer is over a control, and squeezes it while the control is pressed.</summary>
internal sealed class HoverGrow(Control control, Element body, float growth) : Component
{
    const float Squeeze = 0.96f;

    float scale = 1;

    protected override void OnFrame()
    {
        var goal = !control.Interactable ? 1 : control.IsDown ? Squeeze : control.IsHovered ? growth : 1;
        if (scale == goal)
            return;
        scale = Maths.MoveTowards(Maths.Lerp(scale, goal, 0.3f), goal, 0.001f);
        body.Scaled(scale);
    }
}
