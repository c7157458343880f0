namespace SportsGame.Archery;

/// <summary>Archery, as the app sees it.</summary>
public sealed class ArcheryModule : GameModule
{
    public override void Register()
    {
    }
}
