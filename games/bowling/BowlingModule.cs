namespace SportsGame.Bowling;

/// <summary>Bowling, as the app sees it.</summary>
public sealed class BowlingModule : GameModule
{
    public override void Register() => Scenes.Register(Game.Bowling.Facts.Scene, BowlingScene.Build);
}
