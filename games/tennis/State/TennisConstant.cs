namespace SportsGame.Tennis;

/// <summary>The state of the rally, through which the ball, the players, the input and the score talk to one another.</summary>
internal static class TennisConstant
{
    /// <summary>The user is the next to strike; the ball is on its way to the user.</summary>
    public static bool Turn, Hit;

    /// <summary>The next stroke is a serve.</summary>
    public static bool First_Hit;

    /// <summary>The user serves this game.</summary>
    public static bool First_Service;

    /// <summary>The server stands on the half where x is positive.</summary>
    public static bool Serviceside;

    /// <summary>The serve swipes made for this point.</summary>
    public static int FirstServe;

    /// <summary>The serves tried for this point; 0 once one has been returned.</summary>
    public static int ServiceCount;

    /// <summary>A swipe has been made and not yet used.</summary>
    public static bool Swipe_detect;

    /// <summary>The last swipe, measured on the court and pointing over the net.</summary>
    public static Vector3 SwipeDirection;

    /// <summary>The grade of the last swipe.</summary>
    public static TennisShotType _shotType;

    /// <summary>The ball has passed the user, who has not swiped yet.</summary>
    public static bool latehit;

    /// <summary>True if the user loses the point, false if the opponent does.</summary>
    public static bool who_out;

    /// <summary>The serve has been neither returned nor faulted.</summary>
    public static bool Ace_Check;

    /// <summary>No ball is in play.</summary>
    public static bool _destroyball = true;

    /// <summary>The shot has bounced in, at <see cref="pitchpos"/>.</summary>
    public static bool valid_pitch;

    public static Vector3 pitchpos;

    /// <summary>0 until the first valid bounce of a point, then 1.</summary>
    public static int firstcollide;

    /// <summary>The launch velocity of the user's serve, and then of each of the user's strokes.</summary>
    public static Vector3 ballVelocity;

    /// <summary>Where the shot is expected to reach the receiver's depth.</summary>
    public static Vector3 BallTargetLocation;

    /// <summary>The two ends of the receiver's run to the ball.</summary>
    public static Vector3 _startPos, _targetPos;

    /// <summary>The receiver will get to the ideal meeting point; that point is far enough away to turn and run.</summary>
    public static bool _able_to_hit, hit_inside_outside;

    /// <summary>The receiver's rate of approach, and the time it has had to react.</summary>
    public static float _speed, wait;

    /// <summary>How far away the ball is when the stroke begins, and how far in front of the receiver it bounced.</summary>
    public static float z_dist, pitchdistance;

    /// <summary>The receiver's coming stroke.</summary>
    public static string anim_clip_name = "";

    /// <summary>Which of each side's two models is shown.</summary>
    public static int _usergender, _oppgender;

    /// <summary>The user may move by tapping; such a run is under way; it must keep to the serving stretch.</summary>
    public static bool user_translate_duration, user_routine_running, is_userServeRun;

    /// <summary>The opponent is on a run of that kind.</summary>
    public static bool opp_routine_running;

    /// <summary>The court listens to the pointer.</summary>
    public static bool time_start_stop;

    /// <summary>The circling camera turns, in the direction of <see cref="dir"/>.</summary>
    public static bool rotatecamera;

    public static float dir = 1;

    /// <summary>Divides the yaw of the follow camera.</summary>
    public static float smoothangle = 10;

    /// <summary>A game has just ended; the user has won the match.</summary>
    public static bool Service_Change, win_loss;

    /// <summary>The court surface of this run of the app, 1 to 3; 0 before it is drawn.</summary>
    public static int gound_type;

    /// <summary>Stands in for a picture that could not be fetched.</summary>
    public static Picture? DefaultCountry { get; set; }

    /// <summary>The clock stands still under the exit pop-up.</summary>
    public static bool IsPaused => Time.Scale == 0;

    /// <summary>Sets the speed of the rally, but never starts the clock of a paused match.</summary>
    public static void SetPace(float timeScale)
    {
        if (!IsPaused) Time.Scale = timeScale;
    }

    /// <summary>Draws what stays the same for every match of one run, unless that has been done.</summary>
    public static void DrawRunValues()
    {
        if (gound_type != 0) return;
        gound_type = Rng.Range(1, 4);
        dir = Rng.Range(0, 10) > 5 ? 1 : -1;
    }

    /// <summary>A fresh match record and fresh rally flags.</summary>
    public static void ResetGlobalVariable()
    {
        TennisGS.Inst.gameInfo = new TennisGameInfo();
        wait = z_dist = pitchdistance = _speed = 0;
        smoothangle = 10;
        Serviceside = First_Hit = First_Service = Hit = Turn = Service_Change = Ace_Check = win_loss = false;
        hit_inside_outside = latehit = _able_to_hit = Swipe_detect = rotatecamera = false;
        is_userServeRun = user_translate_duration = user_routine_running = opp_routine_running = time_start_stop = false;
        _destroyball = true;
        firstcollide = FirstServe = ServiceCount = 0;
        _shotType = TennisShotType.None;
        anim_clip_name = "";
    }
}
