using System.Collections.Concurrent;

namespace SportsGame.Kit;

/// <summary>The parts of one look. They are built once, and shared by every figure that wears it.</summary>
internal sealed class AthleteMeshes(AthleteLook look)
{
    const int MostLooksKept = 16;

    static readonly ConcurrentDictionary<AthleteLook, AthleteMeshes> Built = new();

    public Mesh Hips { get; } = TrunkMeshes.Hips(look);
    public Mesh Chest { get; } = TrunkMeshes.Chest(look);
    public Mesh Head { get; } = HeadMeshes.Head(look);
    public Mesh UpperArm { get; } = LimbMeshes.UpperArm(look);
    public Mesh Forearm { get; } = LimbMeshes.Forearm(look);
    public Mesh Thigh { get; } = LimbMeshes.Thigh(look);
    public Mesh Shin { get; } = LimbMeshes.Shin(look);
    public Mesh Shoe { get; } = LimbMeshes.Shoe(look);

    /// <summary>By mood.</summary>
    public (Mesh Open, Mesh Blinking)[] Faces { get; } =
        [.. Enum.GetValues<Mood>().Select(mood => (FaceMeshes.Face(look, mood, false), FaceMeshes.Face(look, mood, true)))];

    public static AthleteMeshes Of(AthleteLook look)
    {
        // Every opponent brings a new look.
        if (Built.Count >= MostLooksKept)
            Built.Clear();
        return Built.GetOrAdd(look, static look => new(look));
    }
}
