namespace SportsGame.Pool;

/// <summary>The questions that the guideline, the bot and the pointer put to the table.</summary>
internal static class Casts
{
    public const float LongReach = 100, ShortReach = 50;

    /// <summary>The cue ball has a layer of its own: it will have left its spot, so no path is blocked by it.</summary>
    public const int TableLayer = 0, CueBallLayer = 8, PointerLayer = 9, JawLayer = 10, FenceLayer = 11;

    /// <summary>What a pocket's tracker sees: a fence takes the place of the pockets' back walls.</summary>
    public static LayerMask TrackerLayers => LayerMask.Of(TableLayer, FenceLayer);

    static LayerMask PlayLayers => LayerMask.Of(TableLayer, JawLayer);

    /// <summary>Rolls a ball from an object along its forward axis. A hidden object meets nothing.</summary>
    public static bool Sweep(Transform from, out Hit3D hit, float reach = LongReach, LayerMask? layers = null)
    {
        hit = default;
        var path = new Ray(from.Position, from.Forward);
        return from.Owner.ActiveInHierarchy
            && Physics3D.SweepSphere(path, Tuning.BallRadius, out hit, reach, layers ?? PlayLayers);
    }

    public static Hit3D Ray(Vector3 from, Vector3 direction, LayerMask? layers = null)
    {
        Physics3D.Raycast(new Ray(from, direction), out var hit, ShortReach, layers ?? PlayLayers);
        return hit;
    }

    /// <summary>What a ball would land on.</summary>
    public static bool Down(Vector3 from, out Hit3D hit) =>
        Physics3D.SweepSphere(new Ray(from, -Vector3.UnitY), Tuning.BallRadius, out hit, 200, PlayLayers);

    public static bool Pointer(Camera camera, out Hit3D hit) =>
        Physics3D.Raycast(camera.ScreenToRay(Input.Pointer), out hit, 1000, LayerMask.Of(TableLayer, PointerLayer));

    extension(Hit3D hit)
    {
        /// <summary>Empty after a miss.</summary>
        public string Name => hit.Collider?.Owner.Name ?? "";

        public string Tag => hit.Collider?.Owner.Tag ?? "";

        public int Number => Ball.NumberOf(hit.Name);

        public bool IsBall => hit.Tag.Contains(Names.Balls);

        public bool IsCushion => hit.Name.Contains(Names.Border);

        public bool IsPocket => hit.Name.Contains(Names.Goal);
    }
}
