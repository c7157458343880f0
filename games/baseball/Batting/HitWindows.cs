namespace SportsGame.Baseball;

/// <summary>The depths at which a swing meets the ball. The gaps between the windows are meant: they score nothing.</summary>
internal static class HitWindows
{
    public const double First = -15.25, Last = -15.65;
    public const double GoldenFirst = -15.4, GoldenMiddle = -15.55, GoldenLast = -15.7;

    /// <summary>From here on the ball is behind the bat.</summary>
    public const double Missed = -15.71;

    /// <summary>The windows in the order in which a pitch passes them.</summary>
    public static readonly (double From, double To, Action<BaseBall_Ball_Controller> Award)[] All =
    [
        (First, -15.33, core => core._3Run()),
        (-15.34, -15.42, core => core._1Run()),
        (-15.43, -15.49, core => core.HomeRun()),
        (-15.50, -15.58, core => core._3Run_()),
        (-15.59, Last, core => core._1Run_()),
    ];
}
