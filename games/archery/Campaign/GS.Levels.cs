namespace SportsGame.Archery;

// The campaign's progress.
internal sealed partial class GS
{
    /// <summary>Where the levels lie on the map, in the shell's units from its middle.</summary>
    public static IReadOnlyList<Vector2> LevelPos { get; } =
    [
        new(-898.8f, -151.8f), new(-792.5f, -134), new(-722, -75), new(-671, 4), new(-625, 91),
        new(-566, 143), new(-478, 135), new(-447, 69), new(-420, -24), new(-328, -24),
        new(-276, 45), new(-187, 48), new(-100, 52), new(-33, 4), new(-1, -63),
        new(57, -112), new(142, -90), new(210, -51), new(309, -53), new(368, 6),
        new(387, 100), new(429, 42), new(474, -32), new(539, -93), new(652, -92),
        new(747.7f, -83), new(808.9f, -28.4f), new(805.4f, 40.3f), new(799, 105), new(799, 172),
    ];

    public List<LevelInfo> AllLevelInfo { get => field ??= LevelMap.Read(); set; }

    /// <summary>Records a win, even one with fewer stars than the last, and unlocks the next level.</summary>
    public void UpdateLevel(int star, int lvl)
    {
        var levels = AllLevelInfo;
        levels[lvl - 1] = levels[lvl - 1] with { star = star };
        if (lvl < LevelTable.Count) levels[lvl] = levels[lvl] with { active = true };
        StoreLevelDataGameCompleted();
    }

    void StoreLevelDataGameCompleted() => LevelMap.Write(AllLevelInfo);
}
