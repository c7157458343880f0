namespace SportsGame.Engine;

/// <summary>A clip under a name, as one animator plays it.</summary>
sealed class AnimatorState(string name)
{
    public string Name => name;

    public Clip Clip { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>The clip's tracks, matched to the animator's channels when the state is first shown.</summary>
    public Dictionary<Channel, Curve>? Curves { get; set; }
}
