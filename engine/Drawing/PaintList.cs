using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>Everything that is painted. Components add themselves when enabled and leave when disabled.</summary>
public static class PaintList
{
    readonly record struct Entry(IPaintable Item, int Order, float Distance, int Arrival);

    static Lists State => Runtime.System<Lists>();

    public static void Add(IPaintable paintable) => State.All.Add(paintable);

    public static void Remove(IPaintable paintable)
    {
        // From the end: what comes and goes was added late.
        var all = State.All;
        var index = all.LastIndexOf(paintable);
        if (index >= 0)
            all.RemoveAt(index);
    }

    /// <summary>
    /// Fills a list with what a camera paints, or for null with the overlays: by order, then far to near, then as added.
    /// </summary>
    public static void Collect(Camera? camera, List<IPaintable> into)
    {
        var (all, sorted) = (State.All, State.Sorted);
        var ahead = camera?.Transform.Forward ?? Vector3.Zero;
        foreach (var item in all)
        {
            if (camera is null ? item.IsOverlay : Sees(camera, item))
            {
                // Rounded, or two things in one plane would swap places as they move.
                var distance = MathF.Round(Vector3.Dot(item.Owner.Transform.Position, ahead), 3);
                sorted.Add(new Entry(item, item.Order, distance, sorted.Count));
            }
        }

        CollectionsMarshal.AsSpan(sorted).Sort(static (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
            : a.Arrival - b.Arrival);
        into.Clear();
        foreach (var entry in sorted)
            into.Add(entry.Item);
        sorted.Clear();
    }

    static bool Sees(Camera camera, IPaintable item) =>
        !item.IsOverlay && (item.Camera is { } only ? only == camera : camera.Layers.Has(item.Owner.Layer));

    sealed class Lists : EngineSystem
    {
        public List<IPaintable> All { get; } = [];

        public List<Entry> Sorted { get; } = [];
    }
}
