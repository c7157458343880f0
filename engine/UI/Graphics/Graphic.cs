namespace SportsGame.Engine;

/// <summary>Something painted into an element's rectangle. Several on one object are painted in the order added.</summary>
public abstract class Graphic : Widget
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Must not change the game's state: without a window it is never called.</summary>
    public abstract void Paint(Painter painter, Rect rect);
}
