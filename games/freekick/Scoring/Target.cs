namespace SportsGame.FreeKick;

/// <summary>A fixed target in the goal mouth. It scores whether it shows or not.</summary>
internal sealed class Target : Component
{
    public required Sprite Face { get; init; }

    public required Caption Value { get; init; }

    public void Show(bool shown) => Face.Enabled = Value.Owner.Active = shown;
}
