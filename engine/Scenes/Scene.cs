namespace SportsGame.Engine;

/// <summary>One load of a named scene. Its objects end with it, unless they are kept.</summary>
public sealed class Scene
{
    readonly double loadedAt = Time.ExactGame;

    internal Scene(string name) => Name = name;

    /// <summary>The name it was registered under.</summary>
    public string Name { get; }

    /// <summary>Game seconds since it was loaded.</summary>
    public float Age => (float)(Time.ExactGame - loadedAt);

    /// <summary>Makes an object at the top of the scene.</summary>
    public SceneObject Add(string name) => new(name, null);
}
