namespace SportsGame.Hub;

/// <summary>Lets its object outlive scene loads.</summary>
public sealed class KeepAcrossLoads : Component
{
    protected override void OnStart() => Owner.KeepAcrossLoads();
}

/// <summary>Hides its object once its particles have died out, so that a pooled effect can be shown again.</summary>
public sealed class AutoDestory : Component
{
    /// <summary>Seconds between two looks.</summary>
    public float delaytime = 0.5f;

    protected override void OnEnable() => StartRoutine(HideWhenOver());

    IEnumerator<Wait> HideWhenOver()
    {
        do yield return Wait.Seconds(delaytime);
        while (Owner.Tree().Any(item => item.Get<Particles>() is { IsPlaying: true }));

        Owner.Active = false;
    }
}

/// <summary>Destroys its object a second after it starts.</summary>
public sealed class Destroy_Self : Component
{
    protected override void OnStart() => Owner.Destroy(1);
}

/// <summary>Destroys its object a little after it starts.</summary>
public sealed class DestroyerScript : Component
{
    /// <summary>In seconds.</summary>
    public float destroytime = 0.3f;

    protected override void OnStart() => Owner.Destroy(destroytime);
}

/// <summary>Destroys its object twelve seconds after it starts.</summary>
public sealed class KillItSelf : Component
{
    protected override void OnStart() => After(12, Im_Kill);

    void Im_Kill() => Owner.Destroy();
}
