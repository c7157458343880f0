namespace SportsGame.TableTennis;

/// <summary>Table tennis, as the app sees it.</summary>
public sealed class TableTennisModule : GameModule
{
    public override void Register() => Scenes.Register(Game.TableTennis.Facts.Scene, TableTennisScene.Build);
}
