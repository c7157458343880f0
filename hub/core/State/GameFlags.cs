namespace SportsGame.Hub;

/// <summary>One flag for each game.</summary>
public sealed class GameFlags
{
    readonly HashSet<Game> set = [];

    /// <summary>The flag of that game.</summary>
    public bool this[Game game]
    {
        get => set.Contains(game);
        set => _ = value ? set.Add(game) : set.Remove(game);
    }

    /// <summary>The first of these games whose flag is set.</summary>
    public Game? FirstOf(params ReadOnlySpan<Game> order)
    {
        foreach (var game in order)
        {
            if (this[game])
                return game;
        }

        return null;
    }

    /// <summary>Clears every flag.</summary>
    public void Clear() => set.Clear();
}
