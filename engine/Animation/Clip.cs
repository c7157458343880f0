namespace SportsGame.Engine;

/// <summary>
/// Keyframed tracks and events for an <see cref="Animator"/>. A clip that only names what it drives, and holds no object or
/// callback, can be shared by any number of animators. Finish it before handing it to one.
/// </summary>
public sealed partial class Clip(float length = 0)
{
    readonly List<Track> tracks = [];
    readonly List<Cue> cues = [];

    /// <summary>In seconds: the length it was made with, or the time of its last key or event if that is later.</summary>
    public float Length { get; private set; } = length;

    /// <summary>Whether it starts over at its end.</summary>
    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;

    internal IReadOnlyList<Cue> Cues => cues;

    /// <summary>Makes it start over at its end.</summary>
    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Drives any number. Clips that are given the same delegate cross-fade it.</summary>
    public Clip Value(Action<float> apply, params Keyframe<float>[] keys) => Add(new Track(apply, null, new Curve(keys)));

    /// <summary>Drives the number that <see cref="Animator.Drive"/> gave this name.</summary>
    public Clip Value(string name, params Keyframe<float>[] keys) => Add(new Track(name, null, new Curve(keys)));

    /// <summary>Switches between values that do not blend, such as pictures.</summary>
    public Clip Steps<T>(Action<T> apply, params (float Time, T Value)[] keys)
    {
        Action<float> applyIndex = index => apply(keys[(int)index].Value);
        var indices = keys.Select((key, index) => new Keyframe<float>(key.Time, index));
        return Add(new Track(applyIndex, null, new Curve([.. indices], stepped: true), Stepped: true));
    }

    /// <summary>Calls back each time playback passes this time.</summary>
    public Clip Event(float time, Action call) => Add(new Cue(time, null, call));

    /// <summary>Raises <see cref="Animator.EventRaised"/> with this name each time playback passes this time.</summary>
    public Clip Event(float time, string name) => Add(new Cue(time, name, null));

    Clip Add(Track track)
    {
        tracks.Add(track);
        Length = MathF.Max(Length, track.Curve.End);
        return this;
    }

    Clip Add(Cue cue)
    {
        cues.Insert(cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        Length = MathF.Max(Length, cue.Time);
        return this;
    }

    /// <summary>With an axis, the subject is an object or an object's name; without, a setter or a number's name.</summary>
    internal readonly record struct Track(object? Subject, PoseAxis? Axis, Curve Curve, bool Stepped = false);

    internal readonly record struct PoseAxis(PoseValue Value, int Index);

    internal readonly record struct Cue(float Time, string? Name, Action? Call);
}
