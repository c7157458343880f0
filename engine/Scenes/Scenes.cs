namespace SportsGame.Engine;

/// <summary>The scenes of the app, each a function that builds its objects and wires their references.</summary>
public static class Scenes
{
    /// <summary>The scene now showing; one without a name before the first load.</summary>
    public static Scene Current => Stage.Scene;

    /// <summary>The top-level objects, kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    /// <summary>The name of every registered scene.</summary>
    public static IReadOnlyCollection<string> Names => Stage.Builders.Keys;

    /// <summary>Raised after a scene's creation and enabling steps, before its start steps.</summary>
    public static event Action<Scene> Loaded
    {
        add => Stage.Listeners.Add(value);
        remove => Stage.Listeners.Remove(value);
    }

    static Stage Stage => Runtime.Current.Stage;

    /// <summary>Names a scene. A later registration replaces an earlier one.</summary>
    public static void Register(string name, Action<Scene> build) => Stage.Builders[name] = build;

    /// <summary>Replaces the current scene at the end of the frame; the caller goes on.</summary>
    public static void Load(string name)
    {
        if (!Stage.Builders.ContainsKey(name)) throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        Stage.Requested = name;
    }

    /// <summary>Builds objects at run time as a scene's builder does: no component is created before all are wired.</summary>
    public static void Build(Action<Scene> build) => Runtime.Current.Lifecycle.Build(() => build(Current));
}
