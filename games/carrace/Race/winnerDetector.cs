namespace SportsGame.CarRace;

/// <summary>The finish line. The first car over it decides the race, which is settled a second later.</summary>
internal sealed class winnerDetector : Component
{
    public const string PlayerName = "Car";
    public const string RivalTag = "robcar";

    const float SettleSeconds = 1;

    public static winnerDetector Inst { get; private set; } = null!;

    /// <summary>The picture names of the counted cars, in the order they crossed.</summary>
    public List<string> WinnerListName { get; } = [];

    public bool userwin { get; private set; }

    public bool oppowin { get; private set; }

    /// <summary>A car has crossed, and the end of the race is on its way.</summary>
    public bool stageRun { get; private set; }

    /// <summary>Whether rivals are still counted.</summary>
    public bool canIn { get; private set; } = true;

    /// <summary>True once the player's car has crossed, whatever the name suggests.</summary>
    public bool PlayernotFinish { get; private set; }

    /// <summary>A counted car has crossed.</summary>
    public event Action<SceneObject>? Crossed;

    /// <summary>The result stands.</summary>
    public event Action? Settled;

    // Cars counted since the finish order was last emptied that had no picture to put in it.
    int unnamed;

    /// <summary>No car has been counted since the line was last switched on: the next one decides the race.</summary>
    bool IsOrderEmpty => WinnerListName.Count == 0 && unnamed == 0;

    protected override void OnEnable()
    {
        WinnerListName.Clear();
        unnamed = 0;
    }

    protected override void OnStart() => Inst = this;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Owner.Name == PlayerName)
        {
            PlayernotFinish = true;
            if (Match.IsElection) canIn = false;
            Count(other.Owner, isPlayer: true);
        }
        else if (other.Tag == RivalTag && canIn)
        {
            Count(other.Owner, isPlayer: false);
        }
    }

    // A car without a picture still takes its place, so that the first over the line decides whatever it looks like.
    void Count(SceneObject car, bool isPlayer)
    {
        if (IsOrderEmpty) (userwin, oppowin) = (isPlayer, !isPlayer);

        if (car.Get<Sprite>()?.Picture is { } picture)
        {
            WinnerListName.Add(picture.Name);
        }
        else
        {
            unnamed++;
            string mark = isPlayer ? "<color=Red>Exception...:</color>" : "<color=Red>Exception.....:</color>";
            Log.Warning($"{mark}{string.Join(", ", WinnerListName)}");
        }

        if (!stageRun)
        {
            stageRun = true;
            After(SettleSeconds, StartNewGame);
        }

        Crossed?.Invoke(car);
    }

    void StartNewGame()
    {
        if (!PlayernotFinish) (userwin, oppowin) = (false, true);
        Settled?.Invoke();
    }
}
