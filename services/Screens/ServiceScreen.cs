namespace SportsGame.Services;

/// <summary>A screen that a service lays over the app. It outlives scene loads, and Back closes it.</summary>
abstract class ServiceScreen : Component
{
    public bool IsOpen { get; private set; }

    static List<ServiceScreen> Stack => Runtime.System<ServiceLoop>().Screens;

    public void Open()
    {
        IsOpen = true;
        Stack.Add(this);
        Scenes.Build(scene => Build(scene.Add(GetType().Name).KeepAcrossLoads().With(this)));
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Stack.Remove(this);
        Owner.Hidden().Destroy();
        OnClosed();
    }

    protected virtual void Build(SceneObject root)
    {
    }

    protected virtual void OnClosed()
    {
    }
}
