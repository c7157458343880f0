namespace SportsGame.Bowling;

/// <summary>What the ball and the pins run into. The lane lies along z, and a unit is about eight inches.</summary>
internal static class Lane
{
    /// <summary>The height of the boards in the world.</summary>
    public const float Level = -1;

    public const float HalfWidth = 2.85f, GutterWidth = 1.2f, GutterDepth = 0.45f;

    /// <summary>From the middle to the far side of a gutter.</summary>
    public const float Edge = HalfWidth + GutterWidth;

    // Along the lane.
    public const float Start = -8, HeadPin = 28, End = HeadPin + 5.1f, PitEnd = End + 5;

    const float PitDepth = 2, WallHeight = 12;

    static readonly PhysicsMaterial Oiled = new(Bounce: 0.1f, Friction: 0.18f);
    static readonly PhysicsMaterial Kickback = new(Bounce: 0.2f, Friction: 0.1f);
    static readonly PhysicsMaterial Padding = new(Bounce: 0, Friction: 0.9f, BounceCombine: Combine.Minimum);

    /// <summary>Builds it, and returns the two triggers across it.</summary>
    public static Collider3D[] Build(Scene scene)
    {
        var lane = scene.Add("Lane").At(0, Level);
        Floor(lane, "Boards", 2 * HalfWidth, top: 0, Start, End, Oiled);
        Floor(lane, "Gutters", 2 * Edge, -GutterDepth, Start, End, Oiled);
        Floor(lane, "Pit", 2 * Edge, -PitDepth, End, PitEnd, Padding);
        lane.Child("Cushion").Tagged(Tags.Base).OnLayer(Layers.Floor).At(0, 0, PitEnd + 0.5f)
            .Box3D(2 * Edge, 2 * WallHeight, 1, Padding);
        lane.Child("Shadows").At(0, 0, (Start + End) / 2).CatchesShadows(2 * HalfWidth, End - Start);

        foreach (int side in (int[])[-1, 1])
        {
            // A pin that leans on a wall has left the lane, and counts as down.
            lane.Child("Wall").Tagged(Tags.Base).OnLayer(Layers.Floor).At(side * (Edge + 0.5f), 0, (Start + PitEnd) / 2)
                .Box3D(1, 2 * WallHeight, PitEnd - Start, Kickback);
            lane.Child(Tags.Gutter).Tagged(Tags.Gutter).OnLayer(Layers.LaneTrigger)
                .At(side * (Edge - GutterWidth / 2), -GutterDepth * 0.6f, (Start + End) / 2)
                .Box3D(GutterWidth, GutterDepth * 0.8f, End - Start, trigger: true);
        }

        return [Across(lane, Tags.CameraStopper, HeadPin - 0.6f), Across(lane, Tags.CheckForScore, End + 2.4f)];
    }

    static void Floor(SceneObject lane, string name, float width, float top, float from, float to, PhysicsMaterial material) =>
        lane.Child(name).Tagged(Tags.Base).OnLayer(Layers.Floor)
            .At(0, top - PitDepth / 2, (from + to) / 2).Box3D(width, PitDepth, to - from, material);

    static Collider3D Across(SceneObject lane, string tag, float z) =>
        lane.Child(tag).Tagged(tag).OnLayer(Layers.LaneTrigger).At(0, 0, z)
            .Box3D(2 * Edge, 2 * WallHeight, 0.1f, trigger: true).Require<Collider3D>();
}
