namespace SportsGame.PoolVariant;

/// <summary>Racks the balls, and notices when the table has come to rest after a shot.</summary>
internal sealed class Pool_SpawnBallHandler : TableComponent
{
    const int Count = 16, FramesBetweenLooks = 10;
    const float RowPitch = 1.8f * Tuning.BallRadius, LineDelay = 0.1f;

    /// <summary>The last four are dealt out by number: the 9's, the two back corners and the centre.</summary>
    static readonly (int Row, int Place)[] Slots =
        [(0, 0), (1, 0), (1, 1), (2, 0), (2, 2), (3, 0), (3, 1), (3, 2), (3, 3), (4, 1), (4, 2), (4, 3), (4, 0), (4, 4), (2, 1)];

    public static Pool_SpawnBallHandler Instance = null!;

    /// <summary>Makes the object ball of a number, at a place.</summary>
    public required Func<int, Vector3, Pool_PositionHandle> _Ball;

    public required SceneObject _whiteballs;

    /// <summary>By number; the cue ball is 0.</summary>
    public readonly Pool_PositionHandle[] _lockedposition = new Pool_PositionHandle[Count];

    /// <summary>Where each ball stood at the last whole second.</summary>
    public readonly List<Vector3> _tempballposition = new(Count);

    int _counts;

    protected override void OnCreate()
    {
        Instance = this;
        gameManager.roomOwner = gameManager.Player_AI = true;
    }

    protected override void OnStart()
    {
        _lockedposition[0] = _whiteballs.Require<Pool_PositionHandle>();
        List<(int Row, int Place)> open = [.. Slots];
        for (int number = 1; number < Count; number++)
        {
            var slot = open[SlotFor(number, open.Count)];
            open.Remove(slot);
            var offset = new Vector3(RowPitch * slot.Row, Tuning.BallRadius * (slot.Row - 2 * slot.Place), 0);
            Cue._RemainingBalls.Add(_lockedposition[number] = _Ball(number, Tuning.RackApex + offset));
        }

        (gameManager.whiteBall, gameManager.firstBallPot) = (_whiteballs, false);
        gameManager.balls = [.. _lockedposition.Select(ball => ball.Owner)];
        Every(1, UpdatePosition, first: 1);
    }

    protected override void OnFrame()
    {
        _counts = (_counts + 1) % FramesBetweenLooks;
        if (gameManager.IsOver)
        {
            Cue._TargetLines.Active = false;
        }
        else if (_counts == 0 && Cue._isdatasent && Array.TrueForAll(_lockedposition, ball => !ball.ballActive || ball.IsStill))
        {
            Cue.OnTableAtRest();
            After(LineDelay, ShowLine);
        }
    }

    void UpdatePosition()
    {
        var balls = gameManager.balls;
        if (balls.Length == 0) Log.Debug("SpawnBallHandle----> No SpawnBall Available");
        for (int i = 0; i < balls.Length; i++)
        {
            var at = balls[i].Transform.Position;
            if (i < _tempballposition.Count) _tempballposition[i] = at;
            else _tempballposition.Add(at);
        }
    }

    static int SlotFor(int number, int open) => number switch
    {
        1 => open - 3,
        < 8 => Rng.Range(0, open - 4),
        8 or 15 => open - 1,
        9 => open - 2,
        _ => Rng.Range(0, open - 1),
    };

    static void ShowLine() => Cue._TargetLines.Active = true;
}
