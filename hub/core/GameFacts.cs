namespace SportsGame.Hub;

/// <summary>What the hub knows about one game. <c>Game.Tennis.Facts</c> is a row of <see cref="GameTable"/>.</summary>
/// <param name="Title">The name that the player reads.</param>
/// <param name="TileWord">The name of the game's tile, and the stored key of the tile's position.</param>
/// <param name="Prefix">What the game's statistics keys begin with.</param>
/// <param name="Scene">The scene in which a match is played.</param>
/// <param name="EventWord">What the game's analytics events begin with.</param>
/// <param name="ElectionKey">The stored "YES" or "NO" for election mode; null where the global flag alone says it.</param>
public sealed record GameFacts(
    Game Game, string Title, string TileWord, string Prefix, string Scene, string EventWord, string? ElectionKey)
{
    /// <summary>Whether every stored value of <see cref="ElectionKey"/> but "NO", an absent one too, means election mode.
    /// Otherwise only "YES" does.</summary>
    public bool ElectionUnlessNo { get; init; }

    /// <summary>The scene that the opponent search loads.</summary>
    public string EntryScene { get; init; } = Scene;

    /// <summary>How the screen stands during a match.</summary>
    public Orientation Orientation { get; init; } = Orientation.Landscape;

    /// <summary>What a rewarded video buys on the result screen.</summary>
    public ContinueKind Continues { get; init; } = ContinueKind.Reload;

    /// <summary>Whether a match that is left before its end, or abandoned in the background, counts in the statistics.</summary>
    public bool CountsAbandoned { get; init; } = true;

    /// <summary>The keys of today's played, won and lost counts.</summary>
    public StatisticsKeys Today { get; } = new(Prefix + "TTGP", Prefix + "TTGW", Prefix + "TTGL");

    /// <summary>The keys of the all-time played, won and lost counts.</summary>
    public StatisticsKeys AllTime { get; } = new(Prefix + "ATTGP", Prefix + "ATTGW", Prefix + "ATTGL");

    /// <summary>The analytics event of a won match.</summary>
    public string WonEvent { get; } = EventWord + "_Game_User_Won";

    /// <summary>The analytics event of a lost match.</summary>
    public string LostEvent { get; } = EventWord + "_Game_User_Lost";

    /// <summary>Whether the game is played with the screen upright.</summary>
    public bool IsPortrait => Orientation == Orientation.Portrait;
}

/// <summary>What a rewarded video buys on a result screen.</summary>
public enum ContinueKind
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>The finished match is recorded and the scene is loaded again for a new one: <see cref="Match.StartOver"/>.</summary>
    Reload,

    /// <summary>The same match goes on: <see cref="IMatch.Continue"/>.</summary>
    InPlace,
}
