namespace SportsGame.FreeKick;

/// <summary>The names and tags by which the ball knows what it has met.</summary>
internal static class Names
{
    // Names of triggers.
    public const string SwingDown = "SwingDown";
    public const string Border = "BORDER";
    public const string Goal = "Goal";
    public const string Bonus = "Bonusoffer";

    // Names of solids.
    public const string GoalFrame = "Net_Object";
    public const string BackNet = "Cube", LeftNet = "Cube (2)", RightNet = "Cube (3)";

    // Tags of solids.
    public const string Ground = "Ground";
    public const string Keeper = "GoalKeeper";
    public const string Defender = "Defender";

    public static bool IsNetting(string name) => name is BackNet or LeftNet or RightNet;
}
