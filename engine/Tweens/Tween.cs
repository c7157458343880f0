namespace SportsGame.Engine;

/// <summary>
/// One value on its way to another. It starts in the frame that makes it, waits while its object is hidden and ends with it.
/// </summary>
public abstract class Tween
{
    const Ease UsualEase = Ease.OutQuad;

    float seconds = 1;
    float speed;
    float delay;
    int legs = 1;
    bool turnsBack;
    bool realTime;
    double elapsed;
    Ease ease = UsualEase;
    Action? completed;

    private protected Tween(SceneObject target) => Target = target;

    /// <summary>True until it has finished, been stopped or been replaced by a later tween.</summary>
    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    internal string? Name { get; private set; }

    internal bool HasBegun { get; private set; }

    internal bool IsDueAtOnce => IsRunning && !HasBegun && delay <= 0 && Target.ActiveInHierarchy;

    /// <summary>Takes this long. One second unless said otherwise.</summary>
    public Tween Over(float seconds, Ease ease = UsualEase)
    {
        (this.seconds, speed, this.ease) = (seconds, 0, ease);
        return this;
    }

    /// <summary>Takes as long as the way needs at this mean speed, in units or degrees a second.</summary>
    public Tween AtSpeed(float speed, Ease ease = UsualEase)
    {
        (this.speed, this.ease) = (speed, ease);
        return this;
    }

    /// <summary>Waits first. The starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale, and so runs while the game is paused.</summary>
    public Tween RealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Starts over at the end, for ever unless a count is given.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        (legs, turnsBack) = (times, false);
        return this;
    }

    /// <summary>Goes there and back, for ever unless a count of round trips is given.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        (legs, turnsBack) = (times * 2, true);
        return this;
    }

    /// <summary>Names it, so that it can be stopped alone and a later tween of that name on the object replaces it.</summary>
    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Calls back on arrival. A stopped or replaced tween never arrives.</summary>
    public Tween Then(Action completed)
    {
        this.completed += completed;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (HasBegun && Target.IsAlive) Abandon();
    }

    internal void SetOut(TweenSystem system)
    {
        system.MakeWayFor(this);
        HasBegun = true;
        var distance = Begin();
        if (speed > 0) seconds = distance / speed;
    }

    internal void Advance(TweenSystem system)
    {
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        var time = elapsed - delay + Time.Slack;
        if (time < 0) return;

        if (!HasBegun) SetOut(system);
        if (time >= (double)seconds * legs)
        {
            Finish();
            return;
        }

        var legsDone = Math.Max(0, time - Time.Slack) / seconds;
        var share = (float)(legsDone % 1);
        var returning = turnsBack && (long)legsDone % 2 == 1;
        Apply(Shape(returning ? 1 - share : share));
    }

    /// <summary>Gives up whatever <paramref name="later"/> is about to drive.</summary>
    internal virtual void YieldTo(Tween later)
    {
        if (Name != null && Name == later.Name) Stop();
    }

    /// <summary>Reads the starting value and returns the length of the way.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float share);

    private protected virtual float Shape(float share) => ease.At(share);

    private protected virtual void Abandon()
    {
    }

    void Finish()
    {
        IsRunning = false;
        Apply(turnsBack ? 0 : 1);
        completed?.Invoke();
    }
}
