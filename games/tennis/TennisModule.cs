namespace SportsGame.Tennis;

/// <summary>Tennis, as the app sees it.</summary>
public sealed class TennisModule : GameModule
{
    public override void Register() => Scenes.Register(Game.Tennis.Facts.Scene, TennisScene.Build);
}
