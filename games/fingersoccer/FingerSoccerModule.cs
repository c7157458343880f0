namespace SportsGame.FingerSoccer;

/// <summary>Finger soccer, as the app sees it.</summary>
public sealed class FingerSoccerModule : GameModule
{
    public override void Register() => Scenes.Register(Game.FingerSoccer.Facts.Scene, FlickgoalScene.Build);
}
