namespace SportsGame.Tennis;

/// <summary>A screen that is open while its object's name is the one called for.</summary>
internal sealed class TennisHelp : Component
{
    public void OnOpenScreen(string screenName) => Owner.Scaled(Owner.Name == screenName ? 1 : 0);
}
