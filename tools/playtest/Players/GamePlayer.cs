using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>How the controls are handled.</summary>
public enum Style { Off, Skilled, Passive, Random }

/// <summary>Knows one game: how to get there, play it and read its score. A new one plays each load of its scene.</summary>
internal abstract class GamePlayer : TestPlayer
{
    /// <summary>One player of every game; deriving from this class is all it takes to be listed.</summary>
    public static IReadOnlyList<GamePlayer> All { get; } =
    [
        .. typeof(GamePlayer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GamePlayer)) && !type.IsAbstract)
            .Select(type => (GamePlayer)Activator.CreateInstance(type)!),
    ];

    /// <summary>The game whose tile leads here; null for one that only an <see cref="Entry"/> reaches.</summary>
    public abstract Game? Game { get; }

    /// <summary>The game's name on the command line.</summary>
    public virtual string Name => $"{Game}".ToLowerInvariant();

    /// <summary>The app's entry that leads here, for a game with no tile.</summary>
    public virtual string? Entry => null;

    /// <summary>Whether the app is in this game now.</summary>
    public virtual bool IsPlaying => Scenes.Current.Name == Game?.Facts.Scene;

    /// <summary>Whether the result screen is showing.</summary>
    public virtual bool IsOver => SceneObject.FindWith<IMatch>() is { IsResultShown: true };

    /// <summary>The score as the result screen has it.</summary>
    public abstract (int User, int Opponent) Score { get; }

    /// <summary>"won", "lost" or "draw", as the result screen has it.</summary>
    public virtual string Outcome => Score.User > Score.Opponent ? "won" : Score.User < Score.Opponent ? "lost" : "draw";

    /// <summary>Clicks through whatever lies between the tile or the entry and the match.</summary>
    public virtual void Reach(TestApp app) => app.Until(() => IsPlaying, seconds: 60);

    /// <summary>From the result screen into the next match.</summary>
    public virtual void PlayAgain(TestApp app) => Reach(app.Click("New game").Until(() => !IsPlaying || !IsOver, seconds: 60));

    /// <summary>A new player of this game, who begins to play.</summary>
    public GamePlayer Start(Style style, int seed)
    {
        var player = (GamePlayer)Activator.CreateInstance(GetType())!;
        player.Begin(style == Style.Skilled ? player.Skilled() : player.Passive(), seed);
        return player;
    }

    /// <summary>Plays as a practised person: it may anticipate, but is slow to react, and its aim and timing scatter.</summary>
    protected abstract IEnumerable<Gesture> Skilled();

    /// <summary>Does only what keeps the match going.</summary>
    protected virtual IEnumerable<Gesture> Passive() => [];
}
