/*
 * Keeps the top-level objects and the scene builders, and queues destruction and loads until
 * EndFrame. EndFrame first destroys what is due. If a scene was requested, it then unloads the
 * roots that are not kept, builds the new scene, tells the listeners and runs the starts.
 */
namespace SportsGame.Engine;

/// <summary>Holds the objects of a run, and carries out at the end of a frame what had to wait: destruction and loads.</summary>
internal sealed class Stage
{
    readonly List<(SceneObject Item, double Due)> doomedObjects = [];
    readonly Queue<Component> doomedComponents = new();

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public List<Action<Scene>> Listeners { get; } = [];
    public Scene Scene { get; private set; } = new("");
    public string? Requested { get; set; }

    static Lifecycle Lifecycle => Runtime.Current.Lifecycle;

    public void Doom(SceneObject item, float delay) => doomedObjects.Add((item, Time.ExactGame + delay));

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Broadcast(Call call)
    {
        foreach (var root in Roots.ToArray())
        {
            root.Visit(component =>
            {
                if (component.IsCreated && component.Owner.ActiveInHierarchy) component.Run(call);
            });
        }
    }

    public void EndFrame()
    {
        DestroyDoomed();
        if (Requested is not { } name) return;
        // Cleared before the load, so a request made while the new scene builds or starts survives
        // until the next EndFrame.
        Requested = null;
        Unload();
        Load(name);
        DestroyDoomed();
    }

    /// <summary>
    /// Searches afresh after each root, because DestroyNow takes it out of Roots and runs game code
    /// that may change the list.
    /// </summary>
    void Unload()
    {
        while (Roots.Find(root => !root.IsKept) is { } root) root.DestroyNow();
        Lifecycle.ForgetDestroyed();
        Runtime.Current.RunSystems(static system => system.SceneUnloaded());
    }

    void Load(string name)
    {
        var scene = Scene = new Scene(name);
        Lifecycle.Build(() => Builders[name](scene));
        foreach (var listener in Listeners.ToArray()) Log.Guard(() => listener(scene));
        Lifecycle.RunStarts();
    }

    void DestroyDoomed()
    {
        bool any = doomedComponents.Count > 0;
        while (doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Owner.Detach(component);
        }

        for (int i = 0; i < doomedObjects.Count; i++)
        {
            var (item, due) = doomedObjects[i];
            // A delay of 2 requested at game second 10 is due at 12, and stays listed until then
            // unless the object has already been destroyed.
            if (item.IsAlive && due > Time.ExactGame + Time.Slack) continue;
            doomedObjects.RemoveAt(i--);
            item.DestroyNow();
            any = true;
        }

        if (any) Lifecycle.ForgetDestroyed();
    }
}
