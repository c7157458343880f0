using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>A ribbon that starts at its object and follows the way it came. Hiding or disabling it wipes it.</summary>
public sealed class Trail : Ribbon
{
    // Both newest first.
    readonly List<Vector3> points = [];
    readonly List<float> times = [];

    public Trail()
    {
        EndWidth = 0;
        StartColor = new Color(1, 1, 1, 0.6f);
        EndColor = new Color(1, 1, 1, 0);
    }

    /// <summary>How long a place stays in the trail, in seconds of game time.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>While false nothing is added, and what is there fades away.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Wipes the trail. Call it when the object is put somewhere else, or a streak will cross the scene.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override Mesh CurrentMesh() => Through(CollectionsMarshal.AsSpan(points));

    protected override void OnLateFrame()
    {
        while (times.Count > 0 && Time.Game - times[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        var here = Transform.DrawMatrix.Translation;
        if (IsEmitting && (points.Count == 0 || Vector3.DistanceSquared(points[0], here) > 1e-8f))
        {
            points.Insert(0, here);
            times.Insert(0, Time.Game);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
