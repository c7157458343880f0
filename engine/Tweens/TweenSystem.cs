namespace SportsGame.Engine;

/// <summary>Advances the running tweens in the order they were made.</summary>
sealed class TweenSystem : EngineSystem
{
    readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Stop(SceneObject target, string? name)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (name == null || tween.Name == name)) tween.Stop();
        }
    }

    public bool AnyOn(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsRunning) return true;
        }
        return false;
    }

    /// <summary>Of two tweens on one value, the one that begins later wins.</summary>
    public void MakeWayFor(Tween later)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == later.Target && tween.HasBegun && tween.IsRunning) tween.YieldTo(later);
        }
    }

    public override void Animate()
    {
        // New tweens read their starting values before the ones they replace can overwrite them.
        foreach (var tween in tweens)
        {
            if (tween.IsDueAtOnce) tween.SetOut(this);
        }

        // Tweens made by a callback wait for the next frame, so that a chain of instant ones cannot hang this one.
        for (int i = 0, count = tweens.Count; i < count; i++) Advance(tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance(Tween tween)
    {
        if (!tween.Target.IsAlive) tween.Stop();
        if (!tween.IsRunning || !tween.Target.ActiveInHierarchy) return;
        try
        {
            tween.Advance(this);
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Exception(error);
        }
    }
}
