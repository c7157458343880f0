namespace SportsGame.HeadSoccer;

/// <summary>How tall a goal is, in canvas units.</summary>
/// <param name="Top">The offset of the frame's top from the top of the room that it stands in.</param>
/// <param name="Area">The size of the area behind the goal line, which reaches into the ground.</param>
internal readonly record struct GoalSize(float Top, Vector2 Area)
{
    const float Room = 330;

    public static GoalSize Normal => new(-130, new(15, 190));

    public static GoalSize Large => new(-100, new(15, 250));

    public float FrameHeight => Room + Top;
}
