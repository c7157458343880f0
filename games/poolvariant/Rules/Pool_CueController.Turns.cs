/*
 * Judges a shot once it is over and sets up the next turn. setTurnOffline drives it: checkShot
 * turns the flags that Pool_GameManager gathered while the balls rolled into a verdict, ChangeSeat
 * passes the turn if wasFault is set, and AskForCall may then ask the user for a pocket. The flags
 * of the shot are cleared only after that, as the verdict, the message and the change of seat read
 * them.
 */
namespace SportsGame.PoolVariant;

// Judging a shot, and starting the next turn.
internal sealed partial class Pool_CueController
{
    /// <summary>A break that pots nothing must send this many balls to a cushion.</summary>
    const int BreakCushions = 4;

    const int CallBlackLevel = 2, CallAllLevel = 4, NoLinesLevel = 7;
    const float CueReturnDelay = 0.25f, RespotStep = 0.1f;

    /// <summary>
    /// TableBuilder adds to both in pocket order. Each call button holds callPocketsButtons itself,
    /// so that one press hides them all; change the list in place.
    /// </summary>
    public readonly List<SceneObject> callPocketsButtons = [], calledPockets = [];
    public Pool_PotBallController _potedballcontroller = null!;

    public void setTurnOffline(bool showTurnMessage)
    {
        var game = gameManager;
        checkShot();
        Speaker.Play(Sfx.YourTurn);
        hidePocketButtons();
        _isshouldnot = false;
        if (game.wasFault) ChangeSeat(showTurnMessage);
        else if (!game.IsOver) Hud.resetTimers(game.offlinePlayerTurn, false);

        (_rotationvalue, _BallNumber) = (0, NothingAimed);
        // Comes after the change of seat, since it goes by the seat now on turn, and after
        // hidePocketButtons, which would undo it.
        AskForCall();
        RestartSearch();
        _CueSpinHandle.resetPositions();
        game.noTypesPotedSolid = game.noTypesPotedStriped = game.firstBallTouched = game.wasFault = game.validPot = false;
        (game.ballTouchedBand, game.faultMessage) = (0, "");
        (_isballmoving, _iscanshowcontroller, _isservicestart) = (false, true, true);
        hideCalledPockets();
        if (game.IsOver) return;

        After(CueReturnDelay, ShowAllControllers);
        ShotPowerIndicator.anim.Play(game.IsUsersTurn ? Pool_PowerHandle.SlideIn : Pool_PowerHandle.SlideOut);
    }

    public void checkShot()
    {
        var game = gameManager;
        // Only the break can fail here, as ballsStriked is set just below. With no valid pot,
        // three different balls at a cushion make a foul, and a fourth lets the break stand.
        bool counts = game.ballsStriked || game.validPot || game.ballTouchBeforeStrike.Count >= BreakCushions;
        game.ballsStriked = true;
        if (!counts)
        {
            (game.wasFault, game.faultMessage) = (true, Pool_StaticData.invalidStrike);
            game.ballTouchBeforeStrike.Clear();
            getNewWhiteBallPosition(center: false);
            return;
        }

        // Gets wasFault as the rolling balls left it, before the checks below can raise it.
        checkBallsTypes(game.wasFault);
        if (!game.firstBallTouched) game.Fault(Pool_StaticData.faultCueBallDidntStrike);
        else if (game.ballTouchedBand == 0) game.Fault(Pool_StaticData.invalidShotNoBandContact);
        // A plain miss ends the turn too, but leaves faultMessage empty, so ChangeSeat announces
        // no foul.
        game.wasFault |= !game.validPot;
        if (game.WasScratch) getNewWhiteBallPosition(center: true);
    }

    public void checkBallsTypes(bool fault)
    {
        var game = gameManager;
        if (!fault && !game.playersHaveTypes && game.noTypesPotedSolid != game.noTypesPotedStriped)
        {
            (game.playersHaveTypes, game.ownSolids) = (true, game.noTypesPotedSolid);
            // If the computer decides the groups with a solid, ownSolids is true and IsUsersTurn
            // false, so the user gets the stripes.
            game.offlinePlayer1OwnSolid = game.ownSolids == game.IsUsersTurn;
            _potedballcontroller.showPotedBalls(game.offlinePlayer1OwnSolid);
        }

        // After a first pot in a foul, the next clean one decides.
        game.firstBallPot = game.playersHaveTypes;
        game.noTypesPotedSolid = game.noTypesPotedStriped = false;
    }

    public void callPocket()
    {
        Hud.showMessage(Pool_StaticData.callPocket);
        foreach (var button in callPocketsButtons)
        {
            button.Active = true;
            button.Require<Animator>().Restart("CallPocketShowAnimation");
        }
    }

    public void hidePocketButtons() => callPocketsButtons.ForEach(button => button.Active = false);

    public void hideCalledPockets() => calledPockets.ForEach(marker => marker.Active = false);

    /// <summary>Puts the cue ball on the centre spot or the break spot, or on the first free place to its left.</summary>
    public void getNewWhiteBallPosition(bool center)
    {
        var spot = center ? Tuning.CentreSpot : Tuning.BreakSpot;
        while (IsTaken(spot.XY)) spot.X -= RespotStep;
        WhiteBall.ReturnTo(spot);
        MoveToCueBall(_CueBallHand);
    }

    /// <summary>Gives the user ball in hand, with or without its marker.</summary>
    public void GiveBallInHand(bool marked)
    {
        (gameManager.hasCueInHand, gameManager.ballHand.Active) = (true, marked);
        MoveToCueBall(gameManager.ballHand);
    }

    void ChangeSeat(bool showTurnMessage)
    {
        var game = gameManager;
        if (game.faultMessage != "")
        {
            Hud.showMessage(game.faultMessage);
            Speaker.Play(Sfx.Foul);
        }

        game.offlinePlayerTurn = game.IsUsersTurn ? Pool_GameManager.Computer : Pool_GameManager.User;
        // Turns the user's group into that of the new shooter: if the user has stripes and the
        // computer is on, false == false gives it solids.
        game.ownSolids = game.offlinePlayer1OwnSolid == game.IsUsersTurn;
        if (game.IsOver) return;

        Hud.resetTimers(game.offlinePlayerTurn, showTurnMessage);
        // NoteScratch sets whitePoted only when the computer scratches, so the seat has just
        // passed to the user.
        if (game.whitePoted) GiveBallInHand(marked: true);
        game.whitePoted = false;
    }

    void AskForCall()
    {
        var game = gameManager;
        // At level 3 a user with seven down calls just the black; from level 4 callPocketAll sets
        // callPocketBlack as well, whatever is down.
        bool onBlack = game.tableNumber >= CallBlackLevel && game.IsGroupComplete;
        game.callPocketAll = game.IsUsersTurn && game.tableNumber >= CallAllLevel;
        game.callPocketBlack = game.callPocketAll || (game.IsUsersTurn && onBlack);
        if (!game.callPocketBlack) return;

        game.calledPocket = false;
        callPocket();
    }
}
