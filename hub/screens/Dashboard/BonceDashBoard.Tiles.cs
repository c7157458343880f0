namespace SportsGame.Hub;

// Which launcher each tile and each election card is bound to. A rematch goes the same way.
public sealed partial class BonceDashBoard
{
    /// <summary>Does what the game's tile does. A second click, before the search has covered the tile, does nothing.</summary>
    internal void PlayFromTile(Game game)
    {
        if (Launch is null) NormalLauncher(game)(game == Game.CarRace ? NCarRaceMatchMaking.Owner : Search.Owner);
    }

    /// <summary>Does what the game's card on the election panel does.</summary>
    internal void PlayFromCard(Game game)
    {
        if (Launch is null) ElectionLauncher(game)(BonceUiManager.Inst.LeaderBoard);
    }

    Action<SceneObject> NormalLauncher(Game game) => game switch
    {
        Game.HeadSoccer => Play,
        Game.Basketball => BasketBallPlay,
        Game.FreeKick => SpotkickPlayWait,
        Game.Pool => PoolNormalPlay,
        Game.Archery => ArcheryNormalPlay,
        Game.Tennis => TennisPlay,
        Game.TableTennis => TableTennisPlay,
        Game.Baseball => BaseBallNormalPlay,
        Game.FingerSoccer => FlickgoalPlay,
        Game.Bowling => PinrushPlay,
        Game.Badminton => BadmintonPlay,
        Game.CarRace => CarRaceNormalPlay,
        Game.Checkers => CheckersPlay,
        Game.Reversi => ReversiPlay,
        _ => throw new ArgumentOutOfRangeException(nameof(game)),
    };

    Action<SceneObject> ElectionLauncher(Game game) => game switch
    {
        Game.HeadSoccer => USElectionPlay,
        Game.Basketball => BasketBallUSElectionPlay,
        Game.FreeKick => SpotkickUSEPlay,
        Game.Pool => PoolUSEPlay,
        Game.Archery => ArcheryUSEPlay,
        Game.Tennis => TennisUSEPlay,
        Game.TableTennis => TableTennisUSEPlay,
        Game.Baseball => BaseBallUSEPlay,
        Game.FingerSoccer => FlickgoalUSEPlay,
        Game.Bowling => PinrushUSEPlay,
        Game.CarRace => CarRaceUSElectionPlay,
        Game.Checkers => CheckersUSEPlay,
        Game.Reversi => ReversiUSEPlay,
        _ => throw new ArgumentOutOfRangeException(nameof(game), "The game has no election mode."),
    };
}
