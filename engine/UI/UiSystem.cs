namespace SportsGame.Engine;

/// <summary>One run's user interface: keeps canvases and layouts fitted, and hands the pointer and keys to controls.</summary>
internal sealed class UiSystem : EngineSystem
{
    readonly List<Button> keyTargets = [];
    int steps;

    public static UiSystem Current => Runtime.System<UiSystem>();

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public List<Canvas> Canvases { get; } = [];

    public Queue<Layout> StaleLayouts { get; } = [];

    /// <summary>The running buttons that have keys.</summary>
    public List<Button> KeyedButtons { get; } = [];

    /// <summary>The buttons that are down, each with the count of physics steps at its press.</summary>
    public List<(Button Button, int Step)> HeldButtons { get; } = [];

    public PointerRouter Pointer { get; } = new();

    /// <summary>The text field that the keyboard writes into.</summary>
    public TextField? Focus { get; set; }

    public void Hold(Button button) => HeldButtons.Add((button, steps));

    /// <summary>Brings every rectangle up to date.</summary>
    public void Settle()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
        while (StaleLayouts.TryDequeue(out var layout))
        {
            if (layout.Owner.IsAlive)
                layout.Arrange();
        }
    }

    /// <summary>The element that the pointer would meet first at a point of the screen.</summary>
    public Element? Topmost(Vector2 point)
    {
        Element? best = null;
        (bool, int) bestRank = default;
        foreach (var canvas in Canvases)
        {
            var rank = (canvas.IsOverlay, canvas.Order);
            if ((best is not null && rank.CompareTo(bestRank) < 0) || !canvas.IsSeen)
                continue;
            if (Topmost(canvas.Owner, Canvas.RayThrough(canvas.Viewer, point)) is { } hit)
                (best, bestRank) = (hit, rank);
        }
        return best;
    }

    public override void ReadInput()
    {
        Settle();
        var typing = Focus;
        Pointer.Update();
        if (typing is null)
            PressKeyedButtons();
        else if (typing == Focus)
            Guard(typing, static field => field.ReadKeys());
        ReleaseButtons();
    }

    public override void Step() => steps++;

    public override void AfterLateFrame() => Settle();

    static Element? Topmost(SceneObject item, Ray ray)
    {
        var element = item.Get<Element>();
        if (element is not null && (element.IgnoresPointer || (element.Clips && !element.IsHitBy(ray))))
            return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Enters(item.Children[i]) && Topmost(item.Children[i], ray) is { } hit)
                return hit;
        }
        var stops = element is not null && (element.Blocks || PointerRouter.Handles<IPointerHandler>(item));
        return stops && element!.IsHitBy(ray) ? element : null;
    }

    static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Chosen before any is pressed, so that a key which opens a panel does not also press a button on that panel.
    void PressKeyedButtons()
    {
        foreach (var button in KeyedButtons)
        {
            if (button.KeyWentDown && button.IsReachable)
                keyTargets.Add(button);
        }
        foreach (var button in keyTargets)
            Guard(button, static target => target.PressByKey());
        keyTargets.Clear();
    }

    void ReleaseButtons()
    {
        for (var i = HeldButtons.Count - 1; i >= 0; i--)
        {
            var (button, step) = HeldButtons[i];
            var seenByPhysics = step != steps || Time.Scale == 0;
            if (button.Owner.IsAlive && (button.IsKeptDown || !seenByPhysics))
                continue;
            HeldButtons.RemoveAt(i);
            if (button.Owner.IsAlive)
                Guard(button, static target => target.Release());
        }
    }
}
