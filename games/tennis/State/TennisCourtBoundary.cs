namespace SportsGame.Tennis;

/// <summary>The court's lines. The net stands at z = 0, and the user plays on the negative side.</summary>
internal static class TennisCourtBoundary
{
    public const float z_UserBaseline = -6.6f, z_OppBaseline = 6.6f;
    public const float z_UserServiceline = -3.64f, z_OppServiceline = 3.64f;
    public const float z_NetPostline = 0;
    public const float x_LeftDoublesideline = -4.5f, x_RightDoublesideline = 4.5f;
    public const float x_LeftSinglesideline = -3.42f, x_RightSinglesideline = 3.42f;
    public const float x_Centerline = 0;

    /// <summary>A serve that bounces at or beyond these is long.</summary>
    public const float z_UserServiceDeadline = -3.75f, z_OppServiceDeadline = 3.75f;

    /// <summary>A bounce at or beyond these is wide.</summary>
    public const float x_LeftSinglesideDeadline = -3.43f, x_RightSinglesideDeadline = 3.43f;

    /// <summary>How far across the centre line a serve may bounce.</summary>
    public const float x_CenterDeadline = 0.105f;

    /// <summary>How near to the centre line, and how far from it, the server may stand.</summary>
    public const float x_LimitMinServe = 0.3f, x_LimitMaxServe = 3;

    /// <summary>The computer walks back after a stroke that it played at or beyond these.</summary>
    public const float x_Min_centerpos = -1, x_Max_centerpos = 1;

    /// <summary>The height of the playing surface.</summary>
    public const float y_ground = -5.62f;

    /// <summary>The height of the players' roots, which are at their hips.</summary>
    public const float y_pos = -4.6749f;

    /// <summary>A ball below this height is played as a lob.</summary>
    public const float ball_y_lowest_pos = -5.4f;

    /// <summary>The height of the serve's aiming line, and the depth of its ends.</summary>
    public const float y_line = -5.61f, z_line = 6.7f;

    /// <summary>Whether a ball at this x is outside the singles court.</summary>
    public static bool IsWide(float x) => x <= x_LeftSinglesideDeadline || x >= x_RightSinglesideDeadline;
}
