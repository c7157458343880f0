namespace SportsGame.Engine;

/// <summary>Reads and writes one object's local pose an axis at a time.</summary>
sealed class AnimatedPose(SceneObject target)
{
    // Angles do not read back as they were written, so they are remembered until someone else turns the object.
    Vector3 angles;
    Quaternion? anglesStandFor;

    public Channel ChannelFor(Clip.PoseAxis axis) =>
        new(number => Write(axis, number), () => Read(axis.Value)[axis.Index]) { IsAngle = axis.Value.IsRotation() };

    Vector3 Read(PoseValue value) =>
        value.IsRotation() && anglesStandFor == target.Transform.LocalRotation ? angles : value.Read(target.Transform);

    void Write(Clip.PoseAxis axis, float number)
    {
        if (!target.IsAlive) return;
        var vector = Read(axis.Value);
        vector[axis.Index] = number;
        axis.Value.Write(target.Transform, vector);
        if (axis.Value.IsRotation()) (angles, anglesStandFor) = (vector, target.Transform.LocalRotation);
    }
}
