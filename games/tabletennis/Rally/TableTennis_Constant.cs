namespace SportsGame.TableTennis;

/// <summary>The state of the rally and the game, shared by the ball, the match director and the input.</summary>
internal static class TableTennis_Constant
{
    /// <summary>The opponent considers a short ball on a draw from 0 to 9 of at most this.</summary>
    public const int robot_speed = 5;

    /// <summary>Whose hit is next.</summary>
    public static TableTennis_Turn turn;

    /// <summary>Who serves the next point.</summary>
    public static TableTennis_Turn service_turn;

    /// <summary>Who lost the point just decided.</summary>
    public static TableTennis_Turn Out_player;

    /// <summary>A point is in play.</summary>
    public static bool Game_start;

    /// <summary>The match is over.</summary>
    public static bool game_stop;

    /// <summary>The opening of the run's first match has played. It stays so for the rest of the run.</summary>
    public static bool is_Robot;

    /// <summary>The player may hit: at once on the opponent's serve, and on their own once the bat has been drawn back.</summary>
    public static bool able_to_service;

    /// <summary>The next hit is the serve.</summary>
    public static bool First_Hit;

    /// <summary>The serve phase, which lasts until the receiver first tries to hit.</summary>
    public static bool first_serve_success;

    /// <summary>The serve has yet to be relaunched from its first bounce.</summary>
    public static bool receive_Firsthit;

    /// <summary>The ball has touched the net since the last hit.</summary>
    public static bool net_hit;

    /// <summary>Bounces on the player's half since the last hit.</summary>
    public static int oSide_pitch_counter;

    /// <summary>Bounces on the opponent's half since the last hit.</summary>
    public static int sSide_pitch_counter;

    /// <summary>The velocity that the last hit gave.</summary>
    public static Vector3 ballVelocity;

    public static TableTennis_BallHitType _shotType;
    public static TableTennis_BallAngle _shotangle;

    /// <summary>A swipe is waiting to be played, along <see cref="SwipeDirection"/>.</summary>
    public static bool Swipe_detect;

    public static Vector3 SwipeDirection;

    /// <summary>The player's stroke is bowed.</summary>
    public static bool swing;

    /// <summary>The bow of the last bowed stroke. A curving ball is pushed against it.</summary>
    public static Vector3 swingVector;

    /// <summary>The opponent's bat should set off for <see cref="BalltargetLocation"/>.</summary>
    public static bool Start_movement;

    public static Vector3 BalltargetLocation;

    /// <summary>Where the two bats stood when the point was set up.</summary>
    public static Vector3 current_pos, opp_pos;

    /// <summary>Serves since the last change of server.</summary>
    public static int service_count;

    /// <summary>Whether the player opened the current game.</summary>
    public static bool set_Completedservice;

    /// <summary>The points of the current game.</summary>
    public static int player_score, opp_score;

    /// <summary>The points of the last finished game.</summary>
    public static int u_score, o_score;

    /// <summary>The games won.</summary>
    public static int playerwin_set, oppwin_set;

    /// <summary>True if the player won the match.</summary>
    public static bool win_loss;

    /// <summary>The turn's clock has time left.</summary>
    public static bool time_start_stop;

    /// <summary>Forgets whatever an earlier match, finished or not, has left of its rally.</summary>
    public static void ResetGlobalVariable()
    {
        turn = service_turn = Out_player = default;
        Game_start = game_stop = able_to_service = First_Hit = first_serve_success = receive_Firsthit = false;
        net_hit = Swipe_detect = swing = Start_movement = set_Completedservice = win_loss = time_start_stop = false;
        oSide_pitch_counter = sSide_pitch_counter = service_count = 0;
        player_score = opp_score = u_score = o_score = playerwin_set = oppwin_set = 0;
        ballVelocity = SwipeDirection = swingVector = BalltargetLocation = current_pos = opp_pos = Vector3.Zero;
        (_shotType, _shotangle) = (default, default);
    }

    /// <inheritdoc cref="TextForms.ShortName"/>
    public static string FilterTxt(string str) => TextForms.ShortName(str);

    /// <summary>The catalogue's path of an avatar, drawn at random.</summary>
    public static string GetRobotPicUrl() => $"UserImages/{Rng.Pick(Avatars.Names)}";

    /// <summary>The other side of the table.</summary>
    public static TableTennis_Turn Other(TableTennis_Turn side) =>
        side == TableTennis_Turn.Player_turn ? TableTennis_Turn.Opp_turn : TableTennis_Turn.Player_turn;
}
