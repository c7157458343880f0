namespace SportsGame.Engine;

// Tracks of local position, angles and scale. They drive the animator's own object until On picks another.
public sealed partial class Clip
{
    object? subject;

    /// <summary>The tracks that follow drive the descendant of this name.</summary>
    public Clip On(string descendant)
    {
        subject = descendant;
        return this;
    }

    /// <summary>The tracks that follow drive this object.</summary>
    public Clip On(SceneObject target)
    {
        subject = target;
        return this;
    }

    /// <summary>Drives the local position.</summary>
    public Clip Move(params Keyframe<Vector3>[] keys) => AddAxes(PoseValue.LocalPosition, keys);

    /// <summary>Drives x of the local position.</summary>
    public Clip MoveX(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalPosition, 0, keys);

    /// <summary>Drives y of the local position.</summary>
    public Clip MoveY(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalPosition, 1, keys);

    /// <summary>Drives z of the local position.</summary>
    public Clip MoveZ(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalPosition, 2, keys);

    /// <summary>Drives the local angles.</summary>
    public Clip Turn(params Keyframe<Vector3>[] keys) => AddAxes(PoseValue.LocalAngles, keys);

    /// <summary>Drives x of the local angles.</summary>
    public Clip TurnX(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalAngles, 0, keys);

    /// <summary>Drives y of the local angles.</summary>
    public Clip TurnY(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalAngles, 1, keys);

    /// <summary>Drives z of the local angles.</summary>
    public Clip TurnZ(params Keyframe<float>[] keys) => AddAxis(PoseValue.LocalAngles, 2, keys);

    /// <summary>Drives the local scale on all three axes alike.</summary>
    public Clip Scale(params Keyframe<float>[] keys) => ScaleX(keys).ScaleY(keys).ScaleZ(keys);

    /// <summary>Drives x of the local scale.</summary>
    public Clip ScaleX(params Keyframe<float>[] keys) => AddAxis(PoseValue.Scale, 0, keys);

    /// <summary>Drives y of the local scale.</summary>
    public Clip ScaleY(params Keyframe<float>[] keys) => AddAxis(PoseValue.Scale, 1, keys);

    /// <summary>Drives z of the local scale.</summary>
    public Clip ScaleZ(params Keyframe<float>[] keys) => AddAxis(PoseValue.Scale, 2, keys);

    Clip AddAxis(PoseValue value, int axis, Keyframe<float>[] keys) =>
        Add(new Track(subject, new PoseAxis(value, axis), new Curve(keys)));

    Clip AddAxes(PoseValue value, Keyframe<Vector3>[] keys)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            AddAxis(value, axis, [.. keys.Select(key => new Keyframe<float>(key.Time, key.Value[axis], key.Ease))]);
        }
        return this;
    }
}
