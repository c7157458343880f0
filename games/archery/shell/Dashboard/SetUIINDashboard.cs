/*
 * Supplies layout rows for a few exact screen sizes. LayoutByResolution asks through RowsFor,
 * which compares width and height together and returns one table. The tables are separate, and
 * none is merged with another here.
 */
namespace SportsGame.Archery;

/// <summary>The shell and the bet screen on three sizes of screen.</summary>
internal sealed class SetUIINDashboard : LayoutByResolution
{
    /// <summary>
    /// Each row names an element and gives it four numbers. The names are matched as text, so
    /// renaming an element means renaming its row too.
    /// </summary>
    static readonly Row[] Tall =
    [
        new("STotal_Coin", -40, -121.91f, 28, 28),
        new("SHeader", 0, -24.1f, 300, 388),
        new("SU1Ring", -83.6f, 72.5f, 98.4f, 124.4f),
        new("SU1Dp", -82.34996f, 72.5f, 89.5f, 83.7f),
        new("SU1name", -85.9f, 124, 84.7f, 25.7f),
        new("SU2Dp", 80.388f, 71.299f, 90.775f, 81.301f),
        new("SU2name", 83.425f, 124.8f, 84.7f, 25.7f),
        new("SU1Coin", -78.50018f, -15.7002f, 140, 52),
        new("SU2Coin", 66.81f, -15.2f, 137.6f, 51),
        new("SU2Ring", 80.8f, 72.8f, 99.4f, 116.2f),
        new("STotalCoin", 0, -108, 139, 53),
        new("STotalText", -2.5689f, -91, 118.8f, 30.2f),
        new("Header", -1, 89.5f, 301, 112),
        new("Ring", -109.3f, 18.082f, 73.443f, 60.1f),
        new("Dp", -109.5f, 18.1f, 49.3f, 53.1f),
        new("On", 66.5f, 88.1f, 35.1f, 28.5f),
        new("Off", 66.5f, 88.6f, 35.1f, 28.5f),
        new("Setting", 130.6f, 103.7f, 32.4f, 119.7f),
        new("Uname", -7.2113f, 16.2475f, 97.84f, 36),
        new("LevelStageClose", 121.5f, 191.5f, 57, 57),
        new("LevelClose", 106, 17, 42.39999f, 58.9f),
        new("BuyCoin", 124, 75, 52, 53.5f),
    ];

    /// <summary>
    /// Holds rows for two elements only; the rest of Tall is not repeated or added.
    /// </summary>
    static readonly Row[] Taller = [new("Header", -1, 89.5f, 336.6f, 112), new("Setting", 137.9f, 105.3f, 34.5f, 119.7f)];

    static readonly Row[] Small =
    [
        new("Setting", 125, 103.7f, 32.4f, 119.7f),
        new("LevelStageClose", 115, 191.5f, 57, 57),
        new("LevelClose", 100, 17, 42.39999f, 58.9f),
    ];

    /// <summary>
    /// Both numbers must match: 1080 by 2160 gives Tall, while 1080 by 2200 falls through to an
    /// empty table, as does 2160 by 1080.
    /// </summary>
    public override Row[] RowsFor(int width, int height) => (width, height) switch
    {
        (1080, 2160) => Tall,
        (1080, 2184) => Taller,
        (720, 1440) => Small,
        _ => [],
    };
}
