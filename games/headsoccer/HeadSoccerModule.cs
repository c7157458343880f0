namespace SportsGame.HeadSoccer;

/// <summary>Head soccer, as the app sees it.</summary>
public sealed class HeadSoccerModule : GameModule
{
    public override void Register()
    {
    }
}
