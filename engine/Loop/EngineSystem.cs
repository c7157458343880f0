namespace SportsGame.Engine;

/// <summary>A part of the engine that keeps state for one run and takes its turn in every frame.</summary>
public abstract class EngineSystem : IDisposable
{
    /// <summary>Within a phase, lower orders run first.</summary>
    public virtual int Order => 0;

    /// <summary>First in a frame, once the pointer and the keys have been read.</summary>
    public virtual void ReadInput() { }

    /// <summary>In each physics step, before the components' step calls.</summary>
    public virtual void BeforeStep() { }

    /// <summary>In each physics step, after the components' step calls.</summary>
    public virtual void Step() { }

    /// <summary>After the frame calls, timers and routines.</summary>
    public virtual void Animate() { }

    /// <summary>Last before drawing.</summary>
    public virtual void AfterLateFrame() { }

    /// <summary>Between the end of one scene and the building of the next.</summary>
    public virtual void SceneUnloaded() { }

    /// <summary>The run is over.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
