namespace SportsGame.HeadSoccer;

/// <summary>The drawing orders, from back to front.</summary>
internal static class Depth
{
    public const int Stadium = 0, Scoreboard = 1, Shadows = 2, Trails = 3, Players = 4, Ball = 5, Effects = 6, Front = 7;
}
