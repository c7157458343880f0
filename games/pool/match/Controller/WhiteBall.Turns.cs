namespace SportsGame.Pool;

// Whose turn it is, and what the players are told about it.
internal sealed partial class WhiteBall
{
    /// <summary>The two players' frames: red for the one to move.</summary>
    public Ring Player1 = null!, Player2 = null!;

    public SceneObject BottomText_Bg = null!;

    public int current_Turn;

    /// <summary>The number of turn changes so far: 0 during the break.</summary>
    public int turnCount;

    public bool isTimeOut, Player1timeOut, player2timeOut;

    /// <summary>Aiming and shooting are locked.</summary>
    public bool TouchOff;

    bool isStopTimer;

    /// <summary>The notice of ball in hand may be shown.</summary>
    bool isShowText1 = true;

    public static int Next_Turn(int turn) => turn == PlayerOne ? PlayerTwo : PlayerOne;

    public void StartTimer(int turn)
    {
        if (IsDecided) return;
        if (turn == PlayerOne) Display.StartTimerFillImg1(Tuning.TurnSeconds);
        else if (turn == PlayerTwo) Display.StartTimerFillImg2(Tuning.TurnSeconds);
    }

    /// <summary>Ends a turn and gives the table to a player, who may be the same one again.</summary>
    public void PassTurn(int turn_index)
    {
        if (IsLifted) StartRoutine(TakeNewPos());
        ResetBot();
        current_Turn = turn_index;
        isHitedWrongBall = false;
        turnCount++;
        if (IsAtRest) BeginTurn();
        if (cueBallPoted) (cueBallPoted, isBallMoveable) = (false, true);
        if (!GameResult.Inst.IsWinScreenOpen) Pool_SoundManager.Inst.PlayingSound(Pool_SoundManager.TurnChange);
    }

    /// <summary>Types a message across the middle of the table.</summary>
    public Routine showtext(string message) => StartRoutine(Display.ShowTheGameText(message));

    /// <summary>Types a message on the bar below the table.</summary>
    public Routine showtext1(string message)
    {
        BottomText_Bg.Active = true;
        return StartRoutine(Display.ShowTheBottomText(message));
    }

    void BeginTurn()
    {
        Player1.Color = current_Turn == PlayerOne ? Tuning.ToMove : Color.White;
        Player2.Color = current_Turn == PlayerTwo ? Tuning.ToMove : Color.White;
        if (!isTimeOut)
        {
            StartTimer(current_Turn);
            return;
        }

        // Only a time-out takes the power back; a hold that outlasted the turn strikes nothing for the next player.
        LetGoOfSlider();
        stickTrans.Position = StickStartPos;
        (TouchOff, isTimeOut, mySlider.Interactable) = (true, false, false);
        StartRoutine(TimeUp(current_Turn));
    }

    IEnumerator<Wait> TimeUp(int turn)
    {
        yield return Wait.For(showtext("Time Up!!"));
        (TouchOff, mySlider.Interactable) = (false, true);
        StartTimer(turn);
    }

    void ShowState(bool atRest)
    {
        bool over = GameResult.Inst.IsWinScreenOpen;
        Display.BottomText.Owner.Active = !over;
        if (over) Display.BottomText_bg.Active = false;

        if (cueBall_List.Count > 0 && isBallMoveable && isShowText1 && IsOnTable) AnnounceBallInHand();
        CapPower();
        if (GC.IsOne2One && isRobotTurn) Display.Sticks.Show(0);
        else Display.setPlaying();

        RestMark.Active = atRest && IsOnTable;
        if (atRest) (Display.Filledimg1.Owner.Active, Display.Filledimg2.Owner.Active) = (current_Turn == 0, current_Turn == 1);
        Hand_Indicator.Active = BallMovementSprite.Owner.Active = isBallMoveable && IsAiming;
    }

    // The turn has not passed yet, so the ball goes to the player who is not at the table.
    void AnnounceBallInHand()
    {
        isShowText1 = false;
        string receiver = current_Turn == PlayerOne
            ? GC.IsOffline ? "Player Two " : GameData.Inst.OppName
            : GC.IsOffline ? "Player One " : GameData.Inst.UserName;
        showtext1(receiver + "has cueBall in Hand ");
    }
}
