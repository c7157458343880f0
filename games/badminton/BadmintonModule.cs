namespace SportsGame.Badminton;

/// <summary>Badminton, as the app sees it.</summary>
public sealed class BadmintonModule : GameModule
{
    public override void Register() => Scenes.Register(Game.Badminton.Facts.Scene, BadmintonScene.Build);
}
