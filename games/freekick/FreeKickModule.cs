namespace SportsGame.FreeKick;

/// <summary>Free kick, as the app sees it.</summary>
public sealed class FreeKickModule : GameModule
{
    public override void Register() => Scenes.Register(Game.FreeKick.Facts.Scene, SpotkickScene.Build);
}
