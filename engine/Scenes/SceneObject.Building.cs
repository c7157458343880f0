namespace SportsGame.Engine;

public sealed partial class SceneObject
{
    /// <summary>Sets the local position.</summary>
    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Sets the local position.</summary>
    public SceneObject At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local rotation, in degrees about each axis.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalEulerAngles = new(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale on every axis.</summary>
    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Sets the local scale.</summary>
    public SceneObject Scaled(float x, float y, float z = 1)
    {
        Transform.LocalScale = new(x, y, z);
        return this;
    }

    /// <summary>Sets the tag.</summary>
    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the object and all below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.OnLayer(layer);
        return this;
    }

    /// <summary>Makes the object inactive.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Adds a component and goes on with the object.</summary>
    public SceneObject With(Component component) => Add(component).Owner;

    /// <summary>Adds a component of that type and goes on with the object.</summary>
    public SceneObject With<T>() where T : Component, new() => Add<T>().Owner;
}
