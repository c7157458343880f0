using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_Turn;

namespace SportsGame.TableTennis;

/// <summary>The steps by which a point is set up.</summary>
internal enum TableTennis_SetUpGame { Start, Update, Play }

/// <summary>The match director: opens the match, sets up every serve and keeps the tally.</summary>
internal sealed partial class TableTennis_PlayingScript : Component
{
    /// <summary>The ball waits for the serve this far from the net.</summary>
    const float ServeLine = 5.5f;

    // Game seconds until the serve is allowed, and how much longer the opponent takes over his.
    const float ServeDelay = 1, OpponentServeDelay = 2;

    public static TableTennis_PlayingScript Inst = null!;

    public required Transform Current_user, Opp_user;
    public required Template Tennisballprefab;
    public required Label settext;

    public TableTennis_SetUpGame setup_Game;

    /// <summary>The current ball's point has been decided.</summary>
    public bool ballfalldown;

    static TableTennis_GS State => TableTennis_GS.Inst;

    static TableTennis_ScoreDetail Panel => TableTennis_ScoreDetail.Inst;

    /// <summary>Tallies a decided point. A let only gives the serve back.</summary>
    public static void Score(string str)
    {
        if (str == TableTennis_Ball.Let) service_count--;
        else if (Out_player == Player_turn) opp_score++;
        else player_score++;
        (State.gameInfo.UserScore, State.gameInfo.OppScore) = (player_score, opp_score);
    }

    /// <summary>Puts the bats back, and a new ball at the server's end.</summary>
    public void SetTheTurnOfService()
    {
        if (!Input.PointerHeld) Current_user.Owner.At(TableTennis_CourtBoundary.UserRest).Turned(0, 0, 0);
        Opp_user.Owner.At(TableTennis_CourtBoundary.OpponentRest).Turned(0, 0, 0);
        turn = service_turn = State.curInningInfo.isMyService ? Player_turn : Opp_turn;
        SetUpDataWhenGameStart(TableTennis_SetUpGame.Update);
    }

    /// <summary>Shows the serve hint and its caption, for which a routine may wait.</summary>
    public Wait AskForServe()
    {
        // A quick player has served before the opening gets this far.
        Panel.SwipeAnim.Active = !ballfalldown && (First_Hit || !Game_start);
        return Panel.SwipeAnim.Active ? Announce("swipe to service") : Wait.RealSeconds(CaptionTime);
    }

    protected override void OnCreate()
    {
        Inst = this;
        ResetGlobalVariable();
    }

    protected override void OnStart()
    {
        Match.DrawSchedule();
        PlayingStart();
    }

    void PlayingStart()
    {
        TableTennis_GameResult.Inst.Owner.Scaled(0);
        SetVariable();
        SetUpDataWhenGameStart(TableTennis_SetUpGame.Start);
    }

    static void SetVariable()
    {
        var info = State.gameInfo;
        info.UserFinalPoint = info.OppFinalPoint = info.UserScore = info.OppScore = 0;
        playerwin_set = oppwin_set = player_score = opp_score = service_count = 0;
        game_stop = false;
        Panel.UpdateScore();
    }

    void SetUpDataWhenGameStart(TableTennis_SetUpGame step)
    {
        switch (setup_Game = step)
        {
            case TableTennis_SetUpGame.Start: StartRoutine(SetUp_Game()); break;
            case TableTennis_SetUpGame.Update: ShowGameContent(); break;
            case TableTennis_SetUpGame.Play: StartRoutine(SetTheBallAndstartGame()); break;
        }
    }

    IEnumerator<Wait> SetUp_Game()
    {
        State.gameInfo.Gameset = State.Gameset = 1;
        State.OppInfo.smartness = BonceGameManager.Inst.BotProbability_Main switch
        {
            1 => TableTennis_SmartLevel.hard_level,
            0 => TableTennis_SmartLevel.easy_level,
            _ => State.OppInfo.smartness,
        };
        settext.Text = $"Set:-{State.Gameset}";
        Panel.UserOppNameDetail();
        SelectTable(State.table);
        SelectBatPattern(State.bat);
        ChangeBatColor1(State.batcolor);
        stadium[0].Active = true;
        SetTheTurnOfService();

        yield return Announce("GAME START");
        yield return Wait.Seconds(0.02f);
        yield return AskForServe();

        is_Robot = true;
        set_Completedservice = State.curInningInfo.isMyService;
    }

    void ShowGameContent()
    {
        Current_user.Owner.Active = Opp_user.Owner.Active = true;
        (current_pos, opp_pos) = (Current_user.Position, Opp_user.Position);
        SetUpDataWhenGameStart(TableTennis_SetUpGame.Play);
    }

    IEnumerator<Wait> SetTheBallAndstartGame()
    {
        SetTheBallsetUp();
        yield return Wait.Seconds(ServeDelay);
        if (turn == Opp_turn) yield return Wait.Seconds(OpponentServeDelay);

        GameStart();
        ResetVariable();
    }

    void SetTheBallsetUp()
    {
        able_to_service = turn == Opp_turn;
        InstatiateBallAtPosition(turn == Player_turn ? current_pos.With(x: ServeLine) : opp_pos.With(x: -ServeLine));
    }

    void InstatiateBallAtPosition(Vector3 position)
    {
        Tennisballprefab.Spawn(position);
        TableTennis_SwipeDetection.Inst.avoidCollision();
    }

    static void GameStart()
    {
        service_count++;
        if (turn != Opp_turn || service_turn != Opp_turn) return;

        TableTennis_Ball.Inst.MoveOpponentTo(TableTennis_Ball.Inst.Transform.Position);
        first_serve_success = true;
    }

    static void ResetVariable()
    {
        Game_start = First_Hit = receive_Firsthit = true;
        oSide_pitch_counter = sSide_pitch_counter = 0;
    }
}
