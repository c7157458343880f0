namespace SportsGame.Archery;

/// <summary>The map of the thirty levels.</summary>
internal sealed class LevelScreen : Component
{
    static readonly Vector2 Come = new(889.04f, 141.85f);

    public static LevelScreen Inst = null!;

    public required Template LevelPrefab, ComingSoonPrefab;
    public required Element parent, Swap_Level_Scren;
    public readonly List<LevelCell> LevelInfo = [];

    /// <summary>The highest level that is unlocked.</summary>
    public int CurrentLevelNo;

    SceneObject? comingSoon;

    /// <summary>Scrolls to the current level.</summary>
    public void setContentPosition() => Swap_Level_Scren.AnchoredPosition = new(CurrentLevelNo switch
    {
        <= 4 => 0,
        <= 9 => -287.0388f,
        <= 13 => -579.7789f,
        <= 18 => -875.9774f,
        <= 24 => -1212.015f,
        _ => -1557,
    }, 0);

    /// <summary>Puts the coming-soon marker after the last level.</summary>
    public void AddNewPreFab()
    {
        comingSoon ??= ComingSoonPrefab.Spawn(parent.Owner);
        comingSoon.Element().At(Come.X, Come.Y).Scaled(0.8f);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        if (Stored.Has(LevelMap.Key)) ReceiveLevelData();
        else StoreLevelData();
    }

    void StoreLevelData()
    {
        LevelMap.Create();
        ReceiveLevelData();
    }

    void ReceiveLevelData()
    {
        GS.Inst.AllLevelInfo = LevelMap.Read();
        LevelAddCell();
    }

    void LevelAddCell()
    {
        CurrentLevelNo = GS.Inst.AllLevelInfo.Last(record => record.active).level;
        foreach (var record in GS.Inst.AllLevelInfo)
        {
            var cell = LevelPrefab.Spawn(parent.Owner).Require<LevelCell>();
            cell.Owner.Element().AnchoredPosition = GS.LevelPos[record.id];
            cell.Show(record, isCurrent: record.level == CurrentLevelNo);
            LevelInfo.Add(cell);
        }

        // Its picture reaches over its neighbours.
        LevelInfo[CurrentLevelNo - 1].Owner.SiblingIndex = parent.Owner.Children.Count - 1;
        setContentPosition();
    }
}
