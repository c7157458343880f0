namespace SportsGame.Basketball;

/// <summary>Basketball, as the app sees it.</summary>
public sealed class BasketballModule : GameModule
{
    public override void Register()
    {
        Wardrobe.Register();
        Scenes.Register(Game.Basketball.Facts.Scene, CourtScene.Build);
    }
}
