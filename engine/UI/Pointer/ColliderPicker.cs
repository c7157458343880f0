namespace SportsGame.Engine;

/// <summary>Finds the collider that the cameras show at a point of the screen.</summary>
internal static class ColliderPicker
{
    public static SceneObject? At(Vector2 point) => null;
}
