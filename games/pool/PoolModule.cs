namespace SportsGame.Pool;

/// <summary>Pool, as the app sees it.</summary>
public sealed class PoolModule : GameModule
{
    public override void Register()
    {
    }
}
