namespace SportsGame.Engine;

/// <summary>A recipe for objects that are made while a scene runs, such as a new ball or a row of a list.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes an active copy, posed as the recipe leaves it.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Spawn(parent, null, null);

    /// <summary>Makes an active copy at a world pose, which its creation steps already see.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Spawn(parent, position, rotation);

    SceneObject Spawn(SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        var copy = new SceneObject(name, parent);
        Runtime.Current.Lifecycle.Build(() =>
        {
            build(copy);
            if (position is { } at) copy.Transform.Position = at;
            if (rotation is { } turned) copy.Transform.Rotation = turned;
        });
        return copy;
    }
}
