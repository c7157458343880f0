namespace SportsGame.Pool;

/// <summary>The words in the names and tags by which the parts of the table are known.</summary>
internal static class Names
{
    /// <summary>In the tag of every ball, the cue ball included.</summary>
    public const string Balls = "Balls";

    /// <summary>In the name of a cushion.</summary>
    public const string Border = "Border";

    /// <summary>In the name and the tag of a pocket's opening.</summary>
    public const string Goal = "Goal";

    /// <summary>The tag of the slanted end of a cushion, which leads into a pocket.</summary>
    public const string GoalBorder = Goal + Border;

    /// <summary>The wall behind a pocket, and the floor beneath it.</summary>
    public const string Jaw = "Corner", Bottom = "Bottom";

    /// <summary>The return rail's bend, its end stop and its counting gate.</summary>
    public const string RailTurn = "Grill_Turn", RailEnd = "Grill_End", Gate = "Counter";

    /// <summary>The large collider by which the cue ball is picked up.</summary>
    public const string Grab = "BigWhiteBall";
}
