namespace SportsGame.FreeKick;

/// <summary>A volume in front of the goal that tells the keeper which way to go. Left and right are the kicker's.</summary>
/// <param name="Dive">The animator's bool that plays the dive while it is false.</param>
/// <param name="ReactsAtOnce">Whether the keeper skips his reaction time.</param>
internal sealed record KeeperZone(int Number, string Name, string Dive, bool ReactsAtOnce)
{
    public static readonly KeeperZone[] All =
    [
        new(1, "LeftDownDetects", "LeftSleep", true),
        new(2, "LeftDownDetects1", "LeftSleep", true),
        new(3, "LeftmiddleDetects", "LeftUpJump", true),
        new(4, "LeftUpDetects1", "LeftCrossJump", true),
        new(5, "Middle", "MiddleJump", false),
        new(6, "RightDownDetects", "RightSleep", false),
        new(7, "RightDownDetects1", "RightSleep", true),
        new(8, "RightmiddleDetects", "RightUpJump", true),
        new(9, "RightUpDetects", "RightCrossJump", true),
        new(10, "MiddleLeftJump", "MiddleLeftJump", false),
        new(11, "MiddleRightJump", "MiddleRightJump", false),
        new(12, "MiddleDown", "MiddleDown", false),
    ];

    static readonly Dictionary<string, KeeperZone> ByName = All.ToDictionary(zone => zone.Name);

    public static KeeperZone Numbered(int number) => All[number - 1];

    public static KeeperZone? Named(string name) => ByName.GetValueOrDefault(name);
}
