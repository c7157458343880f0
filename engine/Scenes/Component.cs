namespace SportsGame.Engine;

/// <summary>One behaviour of a scene object. Override the calls that it needs.</summary>
public abstract partial class Component
{
    bool enabled = true;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner's place in the scene.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no start, step or frame calls; its timers and routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) RefreshRunning();
        }
    }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Its scene or template is still being built, so its fields may not be wired yet.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>The owner's first component of that type, if any.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        IsDoomed = true;
        Runtime.Current.Stage.Doom(this);
    }

    /// <summary>Once, when the owner is first active. In a scene, everything has been built and wired by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after every creation step and before its first frame or physics step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step is solved.</summary>
    protected virtual void OnStep() { }

    /// <summary>Each frame, paused or not.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Each frame, after tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app has gone to the background (true) or come back.</summary>
    protected virtual void OnBackground(bool background) { }

    /// <summary>The program ends.</summary>
    protected virtual void OnQuit() { }

    internal void CreateIfDue()
    {
        if (IsCreated || IsHeld || !IsAlive || !Owner.ActiveInHierarchy) return;
        IsCreated = true;
        Run(Call.Create);
    }

    internal void RefreshRunning()
    {
        bool shouldRun = IsCreated && IsAlive && enabled && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning || (shouldRun && Owner.IsDoomed)) return;
        IsRunning = shouldRun;
        if (shouldRun && !IsStarted) Runtime.Current.Lifecycle.AwaitStart(this);
        Run(shouldRun ? Call.Enable : Call.Disable);
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        Enabled = false;
        if (IsCreated) Run(Call.Destroy);
        IsAlive = false;
        StopAllRoutines();
    }

    internal void Run(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Create: OnCreate(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Start: OnStart(); break;
                case Call.Step: OnStep(); break;
                case Call.Frame: OnFrame(); break;
                case Call.LateFrame: OnLateFrame(); break;
                case Call.Disable: OnDisable(); break;
                case Call.Destroy: OnDestroy(); break;
                case Call.Background or Call.Foreground: OnBackground(call == Call.Background); break;
                case Call.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

internal enum Call { Create, Enable, Start, Step, Frame, LateFrame, Disable, Destroy, Background, Foreground, Quit }
