/*
 * Supplies the table that the base class's OnStart looks up once by screen size and applies to the
 * elements registered under the same names, skipping rows whose name nobody registered.
 */
namespace SportsGame.Archery;

/// <summary>The screens of play at 1080 by 2160.</summary>
internal sealed class SetUIINPlayingScreen : LayoutByResolution
{
    /// <summary>
    /// Figures are in units of 3.6 logical pixels, so Header becomes 1080 by 324, with its anchored
    /// y at 918. For an element registered through Bind, the width and height are ignored and x, y
    /// count from its own origin.
    /// </summary>
    static readonly Row[] Tall =
    [
        new("WMainScreen", -3.0518f, 13, 300, 339),
        new("WU1Ring", -86.5f, 111.5f, 100.2f, 100.6f),
        new("WU2Ring", 81.4f, 110.43f, 96.5f, 98.44f),
        new("WU1Pic", -124.1f, 57.9f, 82, 81.6f),
        new("WU2Pic", 44.1f, 55.6f, 80.8f, 83.9f),
        new("OnlineScore", 2, 60.8f, 304, 417.6f),
        new("OffHeader", 2.4009f, 256, 304.8f, 92),
        new("OffUName", -60.5f, 17.438f, 67.13711f, 19.12404f),
        new("OffLevelTxt", -75.699f, -4, 39, 18),
        new("OffLevelValTxt", -43.7f, -4.5f, 25, 17),
        new("OffRing", -120, 17.438f, 49.6f, 43.4f),
        new("OffPic", -139.8f, -0.41197f, 42.6f, 35.7f),
        new("OffDefaultPic", -2.6999f, -0.2f, 36.6f, 30.4f),
        new("Header", -0.34332f, 255, 300, 90),
        new("U1Ring", -117.6f, 17.103f, 46.3f, 45.39f),
        new("BipRing1", -117.6f, 17.103f, 46.3f, 45.39f),
        new("U1Dp", -136.7f, -2.9f, 39.1f, 40.2f),
        new("U2Ring", 117.2f, 17.2f, 45.1f, 43.4f),
        new("BipRing2", 117.2f, 17.2f, 45.1f, 43.4f),
        new("U2Dp", 98.8f, -1.6952f, 42.8f, 36.8f),
        new("U2DefaultDp", -3.2f, -0.60002f, 40, 35.6f),
        new("U1Name", -55.3f, 17.15f, 74.2f, 34.3f),
        new("U2Name", 49.3f, 17.41f, 79, 18),
    ];

    /// <summary>
    /// The match is exact: 1080 by 2161 already gets the empty table, which leaves each element
    /// where it was built.
    /// </summary>
    public override Row[] RowsFor(int width, int height) => (width, height) == (1080, 2160) ? Tall : [];
}
