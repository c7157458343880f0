namespace SportsGame.Engine;

/// <summary>
/// Plays one of its named states at a time, starting in the first. Disabling it holds it where it is; hiding its object puts it
/// back in the first state, with its parameters as they were declared.
/// </summary>
public sealed partial class Animator : Component
{
    readonly List<AnimatorState> states = [];
    AnimatorState? current;
    double time;
    float fadeLength;
    float fadeTime;
    long cuesPassed;
    int entries;
    bool justEntered;
    bool atRest;

    /// <summary>Raised with the name of each named clip event that playback passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The playback rate; 0 holds the picture.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, and so runs while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>The name of the current state.</summary>
    public string Current => current?.Name ?? "";

    /// <summary>How many times the current clip has played through: 0.5 is halfway. It keeps counting past 1.</summary>
    public float Progress => current is { Clip.Length: > 0 } ? (float)((time + Time.Slack) / current.Clip.Length) : 1;

    /// <summary>Adds a state, or gives one of that name a new clip. With no clip, everything is at rest.</summary>
    public Animator State(string name, Clip? clip = null, float speed = 1)
    {
        var state = Find(name);
        if (state == null) states.Add(state = new AnimatorState(name));
        (state.Clip, state.Speed, state.Curves) = (clip ?? new Clip(), speed, null);
        if (current == null || current == state) Enter(state, 0);
        return this;
    }

    /// <summary>Whether there is a state of this name.</summary>
    public bool Has(string state) => Find(state) != null;

    /// <summary>Goes to a state, blending for <paramref name="fade"/> seconds. The current state is not restarted.</summary>
    public void Play(string state, float fade = 0)
    {
        if (state != Current) Restart(state, fade);
    }

    /// <summary>Plays a state from its beginning, even if it is the current one.</summary>
    public void Restart(string state, float fade = 0) => Enter(Require(state), fade);

    protected override void OnEnable() => Runtime.System<AnimationSystem>().Add(this);

    protected override void OnDisable()
    {
        if (Owner.ActiveInHierarchy || current == null) return;
        ResetParameters();
        Enter(states[0], 0);
    }

    internal void Advance()
    {
        if (current == null) return;
        TakeTransition();

        var delta = (RealTime ? Time.RealDelta : Time.Delta) * MathF.Max(0, Speed);
        time += delta * current.Speed;
        fadeTime += delta;
        Show(current);
        RaiseEvents(current.Clip);
    }

    void Enter(AnimatorState state, float fade)
    {
        (current, time, cuesPassed) = (state, 0, 0);
        (fadeLength, fadeTime) = (fade, 0);
        (justEntered, atRest) = (true, false);
        entries++;
    }

    void Show(AnimatorState state)
    {
        if (atRest) return;
        if (justEntered) FollowCurves(state);
        justEntered = false;

        var clip = state.Clip;
        var loops = clip.Loops && clip.Length > 0;
        var clipTime = (float)(loops ? (time + Time.Slack) % clip.Length : time + Time.Slack);
        var weight = fadeLength > 0 ? Ease.InOutSine.At(fadeTime / fadeLength) : 1;
        atRest = !loops && clipTime >= clip.Length && weight >= 1;
        for (var i = 0; i < channels.Count; i++) channels[i].Apply(clipTime, loops, weight);
    }

    void RaiseEvents(Clip clip)
    {
        var cues = clip.Cues;
        var entry = entries;
        while (cues.Count > 0 && entry == entries && IsRunning)
        {
            var (lap, index) = Math.DivRem(cuesPassed, cues.Count);
            var cue = cues[(int)index];
            if (lap > 0 && (!clip.Loops || clip.Length <= 0)) return;
            if (lap * (double)clip.Length + cue.Time > time + Time.Slack) return;

            cuesPassed++;
            cue.Call?.Invoke();
            if (cue.Name != null) EventRaised?.Invoke(cue.Name);
        }
    }

    AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    AnimatorState Require(string name) => Find(name) ?? throw new ArgumentException($"The animator has no state \"{name}\".");
}
