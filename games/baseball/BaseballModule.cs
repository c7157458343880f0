namespace SportsGame.Baseball;

/// <summary>Baseball, as the app sees it.</summary>
public sealed class BaseballModule : GameModule
{
    public override void Register() => Scenes.Register(Game.Baseball.Facts.Scene, BaseballScene.Build);
}
