/*
 * Ties each pose value to one transform property, the same for reading and writing, so that a
 * caller such as Tweening.Return can read a scale, overwrite it and tween back without naming the
 * property.
 */
namespace SportsGame.Engine;

/// <summary>The part of a transform that a tween drives.</summary>
enum PoseValue { Position, LocalPosition, Angles, LocalAngles, Scale }

static class PoseValues
{
    public static bool IsRotation(this PoseValue value) => value is PoseValue.Angles or PoseValue.LocalAngles;

    /// <summary>A world value and its local twin are one value.</summary>
    public static PoseValue Local(this PoseValue value) => value switch
    {
        PoseValue.Position => PoseValue.LocalPosition,
        PoseValue.Angles => PoseValue.LocalAngles,
        _ => value,
    };

    /// <summary>
    /// The last arm serves Scale, but a new member without its own arm would also land there and
    /// read the local scale with no error.
    /// </summary>
    public static Vector3 Read(this PoseValue value, Transform transform) => value switch
    {
        PoseValue.Position => transform.Position,
        PoseValue.LocalPosition => transform.LocalPosition,
        PoseValue.Angles => transform.EulerAngles,
        PoseValue.LocalAngles => transform.LocalEulerAngles,
        _ => transform.LocalScale,
    };

    /// <summary>
    /// Replaces all three axes, so a caller that wants one left alone must pass its present value.
    /// </summary>
    public static void Write(this PoseValue value, Transform transform, Vector3 to)
    {
        switch (value)
        {
            case PoseValue.Position: transform.Position = to; break;
            case PoseValue.LocalPosition: transform.LocalPosition = to; break;
            case PoseValue.Angles: transform.EulerAngles = to; break;
            case PoseValue.LocalAngles: transform.LocalEulerAngles = to; break;
            // Has to stay paired with the last arm of Read.
            default: transform.LocalScale = to; break;
        }
    }
}
