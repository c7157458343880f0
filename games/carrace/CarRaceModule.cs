namespace SportsGame.CarRace;

/// <summary>The car race, as the app sees it.</summary>
public sealed class CarRaceModule : GameModule
{
    public override void Register()
    {
        Livery.Register();
        Scenes.Register(Game.CarRace.Facts.Scene, CarScene.Build);
    }
}
