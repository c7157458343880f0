namespace SportsGame.Hub;

/// <summary>The games that the hub keeps flags and statistics for. Checkers and reversi have no tile.</summary>
public enum Game
{
    HeadSoccer,
    Basketball,
    FreeKick,
    Pool,
    Archery,
    Tennis,
    TableTennis,
    Baseball,
    FingerSoccer,
    Bowling,
    Badminton,
    CarRace,
    Checkers,
    Reversi,
}
