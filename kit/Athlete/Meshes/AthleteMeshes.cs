namespace SportsGame.Kit;

/// <summary>The parts of one look. They are built once, and shared by every figure that wears it.</summary>
internal sealed class AthleteMeshes(AthleteLook look)
{
    const int MostLooksKept = 16;

    static readonly Dictionary<AthleteLook, AthleteMeshes> Built = [];
    static readonly Queue<AthleteLook> Oldest = new();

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

    /// <summary>
    /// Every opponent brings a new look, so the oldest is let go once enough are kept: the memory then stays level from
    /// match to match instead of rising and dropping all at once.
    /// </summary>
    public static AthleteMeshes Of(AthleteLook look)
    {
        lock (Built)
        {
            if (Built.TryGetValue(look, out var built))
                return built;
            if (Built.Count >= MostLooksKept)
                Built.Remove(Oldest.Dequeue());
            Oldest.Enqueue(look);
            return Built[look] = new(look);
        }
    }
}
