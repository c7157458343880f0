namespace SportsGame.Bowling;

/// <summary>Places the parts of a score card by shares of their parent.</summary>
internal static class Placing
{
    public static T Covering<T>(this T widget, Vector2 min, Vector2 max) where T : Widget =>
        widget.Stretched().Spanning(min, max);

    /// <summary>Fills one of so many equal columns.</summary>
    public static T InColumn<T>(this T widget, int index, int count) where T : Widget =>
        widget.Covering(new((float)index / count, 0), new((index + 1f) / count, 1));
}
