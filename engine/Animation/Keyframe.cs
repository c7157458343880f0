namespace SportsGame.Engine;

/// <summary>
/// A value at a time in seconds, written as <c>(0.2f, 40)</c>. The curve flows smoothly through the keys without overshooting
/// them, unless a key names the ease by which it is reached: <c>(0.2f, 40, Ease.Linear)</c>.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    /// <summary>A key on the smooth curve.</summary>
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    /// <summary>A key reached by an ease.</summary>
    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
