namespace SportsGame.Hub;

// Which game runs, and which one the dashboard is to launch again.
public sealed partial class BonceGameManager
{
    /// <summary>The game that was launched. Basketball has no flag: it is what runs when none is set.</summary>
    public readonly GameFlags Running = new() { [Game.HeadSoccer] = true };

    /// <summary>The game that a result screen asked to play again.</summary>
    public readonly GameFlags PlayAgain = new();

    /// <summary>The game that a result screen asked to play again in election mode.</summary>
    public readonly GameFlags ElectionAgain = new();

    /// <summary>The match was launched in election mode, or the election panel is open.</summary>
    public bool isuselectionmod;

    /// <summary>The dashboard is to relaunch a game as soon as it is loaded.</summary>
    public bool isFromNewGame;

    /// <summary>The game that the running flags stand for.</summary>
    public Game RunningGame => Running.FirstOf(
        Game.HeadSoccer, Game.Baseball, Game.Archery, Game.FreeKick, Game.Pool, Game.FingerSoccer, Game.Bowling,
        Game.Tennis, Game.Reversi, Game.Checkers, Game.TableTennis, Game.CarRace, Game.Badminton) ?? Game.Basketball;

    public bool issoccer { get => Running[Game.HeadSoccer]; set => Running[Game.HeadSoccer] = value; }
    public bool isSpotkick { get => Running[Game.FreeKick]; set => Running[Game.FreeKick] = value; }
    public bool isPool { get => Running[Game.Pool]; set => Running[Game.Pool] = value; }
    public bool isArchery { get => Running[Game.Archery]; set => Running[Game.Archery] = value; }
    public bool isTennis { get => Running[Game.Tennis]; set => Running[Game.Tennis] = value; }
    public bool isTableTennis { get => Running[Game.TableTennis]; set => Running[Game.TableTennis] = value; }
    public bool isBaseBall { get => Running[Game.Baseball]; set => Running[Game.Baseball] = value; }
    public bool isFlickgoal { get => Running[Game.FingerSoccer]; set => Running[Game.FingerSoccer] = value; }
    public bool isPinrush { get => Running[Game.Bowling]; set => Running[Game.Bowling] = value; }
    public bool IsBadminton { get => Running[Game.Badminton]; set => Running[Game.Badminton] = value; }
    public bool isCarRace { get => Running[Game.CarRace]; set => Running[Game.CarRace] = value; }
    public bool isCheckers { get => Running[Game.Checkers]; set => Running[Game.Checkers] = value; }
    public bool isReversi { get => Running[Game.Reversi]; set => Running[Game.Reversi] = value; }

    public bool Soccer { get => PlayAgain[Game.HeadSoccer]; set => PlayAgain[Game.HeadSoccer] = value; }
    public bool BasketBall { get => PlayAgain[Game.Basketball]; set => PlayAgain[Game.Basketball] = value; }
    public bool Spotkick { get => PlayAgain[Game.FreeKick]; set => PlayAgain[Game.FreeKick] = value; }
    public bool _Rackora { get => PlayAgain[Game.Pool]; set => PlayAgain[Game.Pool] = value; }
    public bool Archery { get => PlayAgain[Game.Archery]; set => PlayAgain[Game.Archery] = value; }
    public bool Tennis { get => PlayAgain[Game.Tennis]; set => PlayAgain[Game.Tennis] = value; }
    public bool TableTennis { get => PlayAgain[Game.TableTennis]; set => PlayAgain[Game.TableTennis] = value; }
    public bool BaseBall { get => PlayAgain[Game.Baseball]; set => PlayAgain[Game.Baseball] = value; }
    public bool Flickgoal { get => PlayAgain[Game.FingerSoccer]; set => PlayAgain[Game.FingerSoccer] = value; }
    public bool Pinrush { get => PlayAgain[Game.Bowling]; set => PlayAgain[Game.Bowling] = value; }
    public bool Badminton { get => PlayAgain[Game.Badminton]; set => PlayAgain[Game.Badminton] = value; }
    public bool CarRace { get => PlayAgain[Game.CarRace]; set => PlayAgain[Game.CarRace] = value; }
    public bool Checkers { get => PlayAgain[Game.Checkers]; set => PlayAgain[Game.Checkers] = value; }
    public bool Reversi { get => PlayAgain[Game.Reversi]; set => PlayAgain[Game.Reversi] = value; }

    public bool SoccerUSE { get => ElectionAgain[Game.HeadSoccer]; set => ElectionAgain[Game.HeadSoccer] = value; }
    public bool BasketBallUSE { get => ElectionAgain[Game.Basketball]; set => ElectionAgain[Game.Basketball] = value; }
    public bool SpotkickUSE { get => ElectionAgain[Game.FreeKick]; set => ElectionAgain[Game.FreeKick] = value; }
    public bool _RackoraUSE { get => ElectionAgain[Game.Pool]; set => ElectionAgain[Game.Pool] = value; }
    public bool ArcheryUSE { get => ElectionAgain[Game.Archery]; set => ElectionAgain[Game.Archery] = value; }
    public bool TennisUSE { get => ElectionAgain[Game.Tennis]; set => ElectionAgain[Game.Tennis] = value; }
    public bool TableTennisUSE { get => ElectionAgain[Game.TableTennis]; set => ElectionAgain[Game.TableTennis] = value; }
    public bool BaseBallUSE { get => ElectionAgain[Game.Baseball]; set => ElectionAgain[Game.Baseball] = value; }
    public bool FlickgoalUSE { get => ElectionAgain[Game.FingerSoccer]; set => ElectionAgain[Game.FingerSoccer] = value; }
    public bool PinrushUSE { get => ElectionAgain[Game.Bowling]; set => ElectionAgain[Game.Bowling] = value; }
    public bool CarRaceUSE { get => ElectionAgain[Game.CarRace]; set => ElectionAgain[Game.CarRace] = value; }
    public bool CheckersUSE { get => ElectionAgain[Game.Checkers]; set => ElectionAgain[Game.Checkers] = value; }
    public bool ReversiUSE { get => ElectionAgain[Game.Reversi]; set => ElectionAgain[Game.Reversi] = value; }

    /// <summary>Forgets the running game, its mode and a request for a new game.</summary>
    public void ResetRunningGameBools()
    {
        Running.Clear();
        isuselectionmod = false;
        isFromNewGame = false;
    }

    /// <summary>Clears the play-again flags, but not their election twins.</summary>
    public void ResetPlayAgainBools() => PlayAgain.Clear();
}
