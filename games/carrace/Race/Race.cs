namespace SportsGame.CarRace;

/// <summary>Runs one race: the countdown, the clock, the order of the cars and the moment at the line.</summary>
internal sealed class Race : Component, IMatch
{
    public const int CountFrom = 3;

    const float Breath = 0.8f, Beat = 0.9f;

    /// <summary>How far beyond the line a car rolls before it brakes.</summary>
    const float RollOut = 6;

    readonly List<Car> finishers = [];

    /// <summary>The player's car, and then the rivals'.</summary>
    public required IReadOnlyList<Car> Cars { get; init; }

    public required winnerDetector FinishLine { get; init; }

    public Car Player => Cars[0];

    public bool HasStarted { get; private set; }

    /// <summary>The seconds since the start. It stops for the winner.</summary>
    public float Clock { get; private set; }

    public bool IsDecided => FinishLine.stageRun;

    public bool IsResultShown { get; private set; }

    /// <summary>Tells the number of the countdown; 0 is the start.</summary>
    public event Action<int>? Counted;

    /// <summary>Tells whether the player has won, as the first car crosses.</summary>
    public event Action<bool>? Decided;

    /// <summary>The place of a car, from 1: by the finish order, and behind that by the distance driven.</summary>
    public int PlaceOf(Car car)
    {
        if (finishers.Contains(car)) return finishers.IndexOf(car) + 1;

        int place = finishers.Count + 1;
        for (int i = 0; i < Cars.Count; i++)
        {
            if (Cars[i].Distance > car.Distance && !finishers.Contains(Cars[i])) place++;
        }

        return place;
    }

    protected override void OnStart()
    {
        FinishLine.Crossed += Finish;
        FinishLine.Settled += () => IsResultShown = true;
        BonceSoundManager.inst.StopDashboardBG();
        BonceSoundManager.inst.PlayBgPlaying();
        StartRoutine(CountDown());
    }

    protected override void OnStep()
    {
        if (HasStarted && !IsDecided) Clock += Time.Step;
        for (int i = 0; i < Cars.Count; i++)
        {
            var car = Cars[i];
            car.Handbrake = !HasStarted || car.Distance > Circuit.FinishLine + RollOut || (IsResultShown && car == Player);
        }
    }

    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(Breath);
        for (int number = CountFrom; number > 0; number--)
        {
            BonceSoundManager.PlayEffect(Sounds.Countdown);
            Counted?.Invoke(number);
            yield return Wait.Seconds(Beat);
        }

        HasStarted = true;
        BonceSoundManager.PlayEffect(Sounds.Go);
        Counted?.Invoke(0);
    }

    void Finish(SceneObject crossing)
    {
        if (crossing.Get<Car>() is not { } car || finishers.Contains(car)) return;

        finishers.Add(car);
        if (finishers.Count > 1) return;
        BonceSoundManager.PlayEffect(car == Player ? Sounds.Cheer : Sounds.Groan);
        Decided?.Invoke(car == Player);
    }
}
