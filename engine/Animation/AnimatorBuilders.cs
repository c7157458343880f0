namespace SportsGame.Engine;

/// <summary>Puts animators on scene objects.</summary>
public static class AnimatorBuilders
{
    /// <summary>Adds an animator with its first state. Further states and transitions chain on.</summary>
    public static Animator Animated(this SceneObject target, string state = "Rest", Clip? clip = null) =>
        target.Add(new Animator().State(state, clip));

    /// <summary>Adds an animator that plays one clip, from the start whenever the object is shown.</summary>
    public static Animator Animated(this SceneObject target, Clip clip) => target.Animated("Play", clip);
}
