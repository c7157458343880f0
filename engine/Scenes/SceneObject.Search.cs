namespace SportsGame.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => First(Scenes.Roots, name, static (item, name) => item.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => First(Scenes.Roots, tag, static (item, tag) => item.Tag == tag);

    /// <summary>Every active object with that tag.</summary>
    public static List<SceneObject> FindAllTagged(string tag) => [.. AllActive().Where(item => item.Tag == tag)];

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindWith<T>() where T : class =>
        First(Scenes.Roots, "", static (item, _) => item.Get<T>() is not null)?.Get<T>();

    /// <summary>Every component of that type on an active object.</summary>
    public static List<T> FindAllWith<T>() where T : class => [.. AllActive().SelectMany(item => item.components.OfType<T>())];

    /// <summary>The first component of that type, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component that the scene is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type, here or on an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that type, here or on a descendant, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    static IEnumerable<SceneObject> AllActive() =>
        Scenes.Roots.SelectMany(root => root.Tree()).Where(item => item.ActiveInHierarchy);

    static SceneObject? First(IReadOnlyList<SceneObject> items, string key, Func<SceneObject, string, bool> matches)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.active && (matches(item, key) ? item : First(item.children, key, matches)) is { } found) return found;
        }

        return null;
    }
}
