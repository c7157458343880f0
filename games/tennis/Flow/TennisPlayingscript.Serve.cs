/*
 * Sets up a point and brings its ball into play. Start_New_Set picks both positions from
 * First_Service and Serviceside, moves the players there and calls _gameStartWithServe, which
 * resets the play state and starts the _gameStart routine. That routine holds the server's pose
 * until the serve is due. _destroyball is true during all this, and
 * instantiateTennisBallAtPosition clears it once the ball is spawned.
 */
namespace SportsGame.Tennis;

// The start of a point.
internal sealed partial class TennisPlayingscript
{
    const float BehindBaseline = 0.45f;

    /// <summary>Where the players begin the next point.</summary>
    public Vector3 Current_User_Pos, Opp_User_Pos;

    static TennisPlayerMovement Movement => TennisPlayerMovement.Inst;

    /// <summary>Places the players, and starts the next point.</summary>
    public void Start_New_Set()
    {
        Shot_slider.StopTweens();
        Shot_slider.Scaled(0);
        TennisSwipeDetect.Inst.dragging = false;
        ResetRandomPosition();
        Movement.follow_ball = true;
        SetPlayerspositions(Current_User_Pos, Opp_User_Pos);
        _gameStartWithServe();
    }

    /// <summary>Puts the served ball into play.</summary>
    public void instantiateTennisBallAtPosition(Vector3 position)
    {
        foreach (var model in (ReadOnlySpan<TennisPlayerinfo>)[Shown(isUser: true), Shown(isUser: false)])
        {
            model._ball.Active = false;
            model._animator.SetBool("Serve", false);
            model._animator.SetBool("Rcvserve", false);
            model._animator.SetBool("move", true);
        }

        // destroyall_object empties this list after the point, so a ball left out of it would stay
        // on the court.
        tennis_ball_list.Add(TennisBallPrefeb.Spawn(position));
        _destroyball = false;
        Movement.HitShot = false;
    }

    /// <summary>The server stands near the centre mark, and the receiver diagonally opposite.</summary>
    void ResetRandomPosition()
    {
        user_translate_duration = false;
        float side = Serviceside ? 1 : -1;
        // With Serviceside true the server gets an X of 0.3 to 0.7, and the receiver one from -1
        // to 1 short of the sideline's distance; false mirrors both.
        float server = side * Rng.Range(0.3f, 0.7f), receiver = -side * Rng.Range(1, x_RightSinglesideline - 1);
        Current_User_Pos = new(First_Service ? server : receiver, y_pos, z_UserBaseline - BehindBaseline);
        Opp_User_Pos = new(First_Service ? receiver : server, y_pos, z_OppBaseline + BehindBaseline);
        // waitingEventTrigger reads this to judge whether the opponent, on the other side of the
        // centre, has room to walk.
        State.Turnid = Current_User_Pos.X > 0 ? 1 : 0;
    }

    void SetPlayerspositions(Vector3 user, Vector3 opp)
    {
        ResetPlayerAnimator(isBoth: true, isUser: true);
        (_CurrentUser.Position, _OppUser.Position) = (user, opp);
    }

    /// <summary>
    /// EndPoint runs this too, before the gestures, because the animator reset zeroes the "Result"
    /// that they set.
    /// </summary>
    void PlayerReset()
    {
        UpdateServiceTag();
        _destroyball = true;
        Movement.HitShot = false;
        Movement._movetransform = null;
        SetPace(1);
        TennisSwipeDetect.Inst.StopBothRuns();
        ResetPlayerAnimator(isBoth: true, isUser: true);
    }

    static void UpdateServiceTag() =>
        (TennisScorecard.Inst.Userserve.Active, TennisScorecard.Inst.Oppserve.Active) = (First_Service, !First_Service);

    void _gameStartWithServe()
    {
        PlayerReset();
        StartRoutine(_gameStart());
    }

    // The server holds its pose while "Serve" is set, and swings when it is cleared.
    IEnumerator<Wait> _gameStart()
    {
        TennisSoundManager.Inst.StopBG();
        // Must be cleared before the wait below, which a count left from the last point would end
        // at once.
        FirstServe = 0;
        Swipe_detect = false;
        First_Hit = _able_to_hit = user_translate_duration = true;
        is_userServeRun = Turn = Hit = First_Service;

        var (server, receiver) = (Shown(First_Service), Shown(!First_Service));
        server._ball.Active = true;
        server._animator.SetBool("Serve", true);
        // The user may take any length of time to serve; the opponent serves after 2 to 5 seconds.
        yield return First_Service ? Wait.Until(static () => FirstServe >= 1) : Wait.RealSeconds(Rng.Range(2f, 5f));

        server._animator.SetBool("Serve", false);
        receiver._animator.SetBool("Rcvserve", true);
    }
}
