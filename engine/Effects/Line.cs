using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>A line through points: an aiming guide, a predicted flight, a bowstring.</summary>
public sealed class Line : Ribbon
{
    readonly List<Vector3> points = [];
    readonly List<Vector3> inWorld = [];

    /// <summary>Whether the points are in the object's own space and move with it. At first they are in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>The number of points. New ones are at zero.</summary>
    public int Count
    {
        get => points.Count;
        set
        {
            int before = points.Count;
            CollectionsMarshal.SetCount(points, value);
            CollectionsMarshal.AsSpan(points)[Math.Min(before, value)..].Clear();
        }
    }

    public Vector3 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    /// <summary>Replaces all the points.</summary>
    public void Set(params ReadOnlySpan<Vector3> path)
    {
        points.Clear();
        points.AddRange(path);
    }

    public override Mesh CurrentMesh()
    {
        var pose = IsLocal ? Transform.DrawMatrix : Matrix4x4.Identity;
        inWorld.Clear();
        foreach (var point in points)
            inWorld.Add(Vector3.Transform(point, pose));
        return Through(CollectionsMarshal.AsSpan(inWorld));
    }
}
