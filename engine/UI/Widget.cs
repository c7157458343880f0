namespace SportsGame.Engine;

/// <summary>A component that lives in a rectangle on a canvas. The fluent builders work on any of them.</summary>
public abstract class Widget : Component
{
    /// <summary>The rectangle of this widget's object, which is given one if it has none.</summary>
    public Element Element => field ??= this as Element ?? Owner.Element();
}
