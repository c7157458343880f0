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

    /// <summary>The icon or marker made last.</summary>
    public SceneObject? gb;

    /// <summary>Scrolls to the current level; before the icons are built there is none, and the map stays.</summary>
    public void setContentPosition()
    {
        if (CurrentLevelNo <= 0) return;

        Swap_Level_Scren.AnchoredPosition = new(CurrentLevelNo switch
        {
            <= 4 => -2.13623e-4f,
            <= 9 => -287.0388f,
            <= 13 => -579.7789f,
            <= 18 => -875.9774f,
            <= 24 => -1212.015f,
            _ => -1557,
        }, 0);
    }

    /// <summary>Puts one more coming-soon marker after the last level, where the others are.</summary>
    public void AddNewPreFab()
    {
        gb = ComingSoonPrefab.Spawn(parent.Owner);
        gb.Element().At(Come.X, Come.Y).Scaled(0.8f);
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
            gb = LevelPrefab.Spawn(parent.Owner);
            var cell = gb.Require<LevelCell>();
            cell.Owner.Element().AnchoredPosition = GS.LevelPos[record.id];
            cell.Show(record, isCurrent: record.level == CurrentLevelNo);
            LevelInfo.Add(cell);
        }

        // Its picture reaches over its neighbours.
        LevelInfo[CurrentLevelNo - 1].Owner.SiblingIndex = parent.Owner.Children.Count - 1;
        setContentPosition();
    }
}
