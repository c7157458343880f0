namespace SportsGame.Basketball;

/// <summary>The drawing orders, from back to front. A figure takes up to ten.</summary>
internal static class Depth
{
    public const int Arena = 0, Scoreboard = 1, Shadows = 2, Stands = 3, BackNets = 4, Trails = 5, Opponent = 10, User = 20;
    public const int Ball = 30, FrontNets = 31, Stone = 32, Effects = 33, Banner = 34;
}
