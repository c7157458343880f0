namespace SportsGame.Archery;

/// <summary>Moves and resizes some elements on screens of certain exact sizes.</summary>
internal abstract class LayoutByResolution : Component
{
    /// <summary>Logical pixels in a unit of the tables, which take the screen to be 300 wide.</summary>
    public const float Unit = 3.6f;

    /// <summary>The elements, by the names in the tables. A row without one is skipped.</summary>
    public readonly Dictionary<string, Element> Elements = [];

    protected abstract Row[] RowsFor(int width, int height);

    protected override void OnStart()
    {
        foreach (var row in RowsFor(Screen.Width, Screen.Height))
            Elements.GetValueOrDefault(row.Name)?.Sized(row.Width * Unit, row.Height * Unit).At(row.X * Unit, row.Y * Unit);
    }

    protected readonly record struct Row(string Name, float X, float Y, float Width, float Height);
}
