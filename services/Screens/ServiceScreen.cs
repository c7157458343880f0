namespace SportsGame.Services;

/// <summary>A screen that a service lays over the app. It outlives scene loads, and Back closes it.</summary>
abstract class ServiceScreen : Component
{
    /// <summary>Over every scene and the hub's overlays, and under toasts.</summary>
    public const int CanvasOrder = 20_000;

    public bool IsOpen { get; private set; }

    static List<ServiceScreen> Stack => Runtime.System<ServiceLoop>().Screens;

    public void Open()
    {
        IsOpen = true;
        Stack.Add(this);
        Scenes.Build(scene =>
        {
            var canvas = scene.Canvas(GetType().Name, CanvasOrder + Stack.Count);
            canvas.Owner.KeepAcrossLoads().Add(this);
            Build(canvas);
        });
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

    /// <summary>Makes the widgets. Something among them has to stop the pointer.</summary>
    protected abstract void Build(Canvas canvas);

    protected virtual void OnClosed()
    {
    }
}
