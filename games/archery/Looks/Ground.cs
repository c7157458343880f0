namespace SportsGame.Archery;

/// <summary>One of the five grounds. It is built when it is first shown, and brings its own light.</summary>
internal sealed class Ground(Lighting light, Action<Scene, SceneObject> build) : Component
{
    protected override void OnCreate() => Scenes.Build(scene => build(scene, Owner));

    protected override void OnEnable() => Scenes.Current.Light(light);
}
