/*
 * Plays out the end of a point as nested routines hosted by the ball: BallDestroy starts
 * SetScoreValue, which waits for DestroyBallDelay, which in turn waits for GamePoint. Only when
 * the captions are over is the ball destroyed and the turn given to the server. Scores, serve
 * counts and turns are static or held by the shared game info, so they carry over to the next
 * ball.
 */
using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_Turn;

namespace SportsGame.TableTennis;

// What follows a decided point: the captions, the game's score, the change of server and the next ball.
internal sealed partial class TableTennis_Ball
{
    const int ServesEach = 2;

    static TableTennis_GameInfo Info => TableTennis_GS.Inst.gameInfo;

    static TableTennis_MatchData Inning => TableTennis_GS.Inst.curInningInfo;

    void BallDestroy(string str)
    {
        // Hits speed up the whole game's clock, so it goes back to normal before the captions run.
        Time.Scale = 1;
        Game_start = net_hit = false;
        StartRoutine(SetScoreValue(str));
    }

    IEnumerator<Wait> SetScoreValue(string str)
    {
        yield return Wait.For(StartRoutine(DestroyBallDelay(str)));

        TableTennis_ScoreDetail.Inst.UpdateScore();
        able_to_service = false;
        // The ball hosts this routine, so it has to last until the captions are done, and no
        // further wait should follow this line.
        Owner.Destroy();
        turn = service_turn;
        Director.SetTheTurnOfService();
        if (service_turn == Player_turn) Director.AskForServe();
    }

    IEnumerator<Wait> DestroyBallDelay(string str)
    {
        // A let skips the score caption, the end of the game and the extra deuce count, but still
        // goes through the game point and service checks.
        if (str != Let)
        {
            yield return Director.Announce($"{Info.UserScore}:{Info.OppScore}");
            if (Info.IsGameWon) EndGame();
            else if (Info.IsDeuce) service_count++;
        }

        yield return Wait.For(StartRoutine(GamePoint()));
        if (str == Let) yield return Director.Announce("let");
        if (service_count < ServesEach) yield break;

        service_count = 0;
        service_turn = Other(service_turn);
        Inning.isMyService = service_turn == Player_turn;
        yield return Director.Announce("service change");
    }

    static IEnumerator<Wait> GamePoint()
    {
        if (Info.IsGamePoint)
            yield return Director.Announce(Info.UserScore > Info.OppScore ? "game point you" : "game point opp");
    }

    static void EndGame()
    {
        if (Info.UserScore > Info.OppScore) Info.UserFinalPoint = ++playerwin_set;
        else Info.OppFinalPoint = ++oppwin_set;

        // The side that did not open this game opens the next.
        service_turn = Other(service_turn);
        // Flips the flag and hands its new value to the inning, so both end up equal.
        Inning.isMyService = set_Completedservice = !set_Completedservice;
        (u_score, o_score) = (Info.UserScore, Info.OppScore);
        // Cleared only after the final score is copied to u_score and o_score. The zero
        // service_count also stops DestroyBallDelay from changing the server a second time.
        service_count = player_score = opp_score = Info.UserScore = Info.OppScore = 0;
        DeclareREsult();
    }

    static void DeclareREsult()
    {
        // With two games needed, 1:1 returns here and 2:1 declares the match.
        if (Math.Max(Info.UserFinalPoint, Info.OppFinalPoint) < Info.GamesNeeded) return;

        win_loss = Info.UserFinalPoint >= Info.GamesNeeded;
        TableTennis_GameResult.Inst.OnCheckFinalStatus();
    }
}
