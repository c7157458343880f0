namespace SportsGame.HeadSoccer;

/// <summary>Head soccer, as the app sees it.</summary>
public sealed class HeadSoccerModule : GameModule
{
    public override void Register() => Scenes.Register(Game.HeadSoccer.Facts.Scene, PlayingScene.Build);
}
