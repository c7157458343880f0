namespace SportsGame.TableTennis;

/// <summary>A test aid: puts a line with mark-up into a label.</summary>
internal sealed class TableTennis_Tests : Component
{
    public required Label text;

    protected override void OnStart() => text.Text = "•<indent=3em>Hello there!";
}
