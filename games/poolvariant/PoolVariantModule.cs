namespace SportsGame.PoolVariant;

/// <summary>The pool variant, as the app sees it.</summary>
public sealed class PoolVariantModule : GameModule
{
    public override void Register()
    {
    }
}
