using System.Diagnostics.CodeAnalysis;

namespace SportsGame.Engine;

/// <summary>Reads a destroyed object as absent, such as a static reference left over from an earlier scene.</summary>
public static class Presence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsAlive: true };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static SceneObject? OrNull(this SceneObject? item) => item.Exists() ? item : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
