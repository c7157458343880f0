namespace SportsGame.Archery;

/// <summary>Moves and resizes some elements on screens of certain exact sizes.</summary>
internal abstract class LayoutByResolution : Component
{
    /// <summary>Logical pixels in a unit of the tables, which take the screen to be 300 wide.</summary>
    public const float Unit = 3.6f;

    /// <summary>The elements of this opening of the scene, by the names in the tables.</summary>
    public readonly Dictionary<string, Element> Elements = [];

    /// <summary>Where the tables' origin lies for the elements that are laid out in terms of their own.</summary>
    readonly Dictionary<string, Vector2> origins = [];

    /// <summary>Lets a row move a finished widget, which keeps its size. In the tables' terms it now stands at x, y.</summary>
    public LayoutByResolution Bind(string name, Widget widget, float x, float y)
    {
        (Elements[name], origins[name]) = (widget.Element, widget.Element.AnchoredPosition - new Vector2(x, y) * Unit);
        return this;
    }

    public abstract Row[] RowsFor(int width, int height);

    protected override void OnStart()
    {
        foreach (var row in RowsFor(Screen.Width, Screen.Height))
        {
            if (!Elements.TryGetValue(row.Name, out var element)) continue;

            if (!origins.TryGetValue(row.Name, out var origin)) element.Sized(row.Width * Unit, row.Height * Unit);
            element.AnchoredPosition = origin + new Vector2(row.X, row.Y) * Unit;
        }
    }

    public readonly record struct Row(string Name, float X, float Y, float Width, float Height);
}
