namespace SportsGame.Engine;

/// <summary>Starts and stops tweens: <c>panel.ScaleTo(x: 1, y: 1).AtSpeed(10, Ease.Linear).RealTime()</c>.</summary>
public static partial class Tweening
{
    static TweenSystem Running => Runtime.System<TweenSystem>();

    /// <summary>Runs a number from one value to another, for as long as the object lives.</summary>
    public static Tween TweenValue(this SceneObject host, float from, float to, Action<float> apply) =>
        Start(new ValueTween(host, MathF.Abs(to - from), share => apply(float.Lerp(from, to, share))));

    /// <summary>Runs a pair, such as a size or an anchored position, from one value to another.</summary>
    public static Tween TweenValue(this SceneObject host, Vector2 from, Vector2 to, Action<Vector2> apply) =>
        Start(new ValueTween(host, Vector2.Distance(from, to), share => apply(Vector2.Lerp(from, to, share))));

    /// <summary>Runs a vector from one value to another.</summary>
    public static Tween TweenValue(this SceneObject host, Vector3 from, Vector3 to, Action<Vector3> apply) =>
        Start(new ValueTween(host, Vector3.Distance(from, to), share => apply(Vector3.Lerp(from, to, share))));

    /// <summary>Runs a colour from one value to another.</summary>
    public static Tween TweenValue(this SceneObject host, Color from, Color to, Action<Color> apply) =>
        Start(new ValueTween(host, 1, share => apply(Color.Lerp(from, to, share))));

    /// <summary>Knocks the object aside by a world offset and lets it spring back.</summary>
    public static Tween PunchPosition(this SceneObject target, Vector3 amount) =>
        Start(new JoltTween(target, PoseValue.Position, amount, shakes: false));

    /// <summary>Swells the object by so much scale and lets it spring back.</summary>
    public static Tween PunchScale(this SceneObject target, float amount) =>
        Start(new JoltTween(target, PoseValue.Scale, new Vector3(amount), shakes: false));

    /// <summary>Rattles the object by up to so many world units on each axis, dying away. Draws no random numbers.</summary>
    public static Tween Shake(this SceneObject target, Vector3 amount) =>
        Start(new JoltTween(target, PoseValue.Position, amount, shakes: true));

    /// <summary>Stops the object's tweens, delayed ones included, or only those of one name.</summary>
    public static void StopTweens(this SceneObject target, string? name = null) => Running.Stop(target, name);

    /// <summary>Whether any tween is running or waiting on the object.</summary>
    public static bool IsTweening(this SceneObject target) => Running.AnyOn(target);

    static Tween Start(Tween tween) => Running.Start(tween);
}
