/*
 * Passes the turn back and forth in a match. HandOver books a landed arrow for the side whose turn
 * it is, then calls PassToComputer or, after the computer's arrow, schedules WinCondition and
 * userTakeTurn. robotTurn, set by the user's release or by the clock running out, is what lets
 * takeViduTurn start the computer, and it is used up there.
 */
namespace SportsGame.Archery;

// A set is user, computer, user, computer.
internal sealed partial class Archery_GameController
{
    const string user = "Your Turn", oponent = "Opponent Turn";

    public int turn = UserTurn;

    /// <summary>The set's number, and "1" or "2" for the arrow of the set.</summary>
    public Label Set = null!, ArrowValue = null!;

    public Label Turnner = null!;
    public SceneObject TurnerPop = null!, URingBip = null!, ORingBip = null!;

    /// <summary>A turn of the computer is due.</summary>
    bool robotTurn;

    /// <summary>The first set is over: timers start a second later, and the wind changes before second arrows.</summary>
    bool TimerFlag1;

    IEnumerator<Wait> userTurn()
    {
        yield return Wait.Seconds(1);
        ArrowValue.Text = "1";
        AnnounceTurn();
        yield return Wait.Seconds(1);
        StartTimerFillImg(TurnSeconds);
    }

    void HandOver(int points)
    {
        if (turn == UserTurn)
        {
            total += points;
            After(2, UserPointDisplay);
            PassToComputer();
            return;
        }

        total1 += points;
        After(2, RobotPointDisplay);
        (turn, Turnner.Text) = (UserTurn, user);
        // WinCondition has to run before userTakeTurn: it reads the arrow number that userTakeTurn
        // overwrites, and sets the IsDecided that userTakeTurn checks.
        After(2, WinCondition);
        After(3, userTakeTurn);
    }

    void PassToComputer()
    {
        turn = ComputerTurn;
        // Counted from here, the computer begins to draw at about 3.2 seconds, its ring lights at
        // 4 and it shoots at about 7.2.
        After(4, opponentTurnRing);
        After(0.1f, takeViduTurn);
    }

    void opponentTurnRing()
    {
        LightRing(ComputerTurn);
        StartTurnTimer();
    }

    void takeViduTurn()
    {
        if (!robotTurn) return;

        After(3.1f, wait_for_robot);
        robotTurn = false;
        oppCam.Active = false;
    }

    void wait_for_robot()
    {
        RobortPlay();
        Turnner.Text = oponent;
        AnnounceTurn();
    }

    void userTakeTurn()
    {
        if (IsDecided) return;

        AnnounceTurn();
        LightRing(UserTurn);
        // Written after a set's last arrow too; BeginSet puts "1" back about a second later. A
        // shoot-off skips BeginSet, so its single pair of arrows is judged at once.
        ArrowValue.Text = "2";
        StartTurnTimer();
        if (TimerFlag1 && Set.Text != "1") ChangeWind();
    }

    void LightRing(int side) => (URingBip.Active, ORingBip.Active) = (side == UserTurn, side == ComputerTurn);

    void AnnounceTurn()
    {
        After(0.5f, TurnChengePop);
        After(3, TurnChengePopClose);
    }

    void TurnChengePop()
    {
        Revals_turn.Scaled(0);
        Sound.PlaySFX(Sfx.TurnChange);
        GS.All_Pop_Motion(TurnerPop);
    }

    void TurnChengePopClose() => GS.All_Pop_Motion_Close(TurnerPop);
}
