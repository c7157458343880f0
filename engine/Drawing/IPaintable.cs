namespace SportsGame.Engine;

/// <summary>Something flat or see-through that is painted while it is on the <see cref="PaintList"/>.</summary>
public interface IPaintable
{
    /// <summary>Gives the layer, and the position by which equal orders are painted from far to near.</summary>
    SceneObject Owner { get; }

    /// <summary>Higher orders are painted over lower ones.</summary>
    int Order { get; }

    /// <summary>An overlay is painted over every camera, in logical pixels.</summary>
    bool IsOverlay => false;

    /// <summary>The one camera that paints this; null for every camera that sees the owner's layer.</summary>
    Camera? Camera => null;

    /// <summary>Must not change the game's state: without a window it is never called.</summary>
    void Paint(Painter painter);
}
