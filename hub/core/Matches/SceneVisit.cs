namespace SportsGame.Hub;

/// <summary>What the hub remembers about the scene that is loaded, and forgets with it.</summary>
sealed class SceneVisit : EngineSystem
{
    IMatch? match;

    /// <summary>The match's result is in the statistics.</summary>
    public bool IsRecorded { get; set; }

    /// <summary>The way back to the dashboard has been taken.</summary>
    public bool IsLeaving { get; set; }

    public IMatch? Match
    {
        get
        {
            for (int i = 0; match is null && i < Scenes.Roots.Count; i++) match = Scenes.Roots[i].GetInChildren<IMatch>();
            return match;
        }
    }

    public override void SceneUnloaded()
    {
        match = null;
        IsRecorded = IsLeaving = false;
    }
}
