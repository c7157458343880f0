namespace SportsGame.Engine;

/// <summary>Tweens of an object's position, rotation and scale. An axis that is not given is left alone.</summary>
public static partial class Tweening
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.Position, x, y, z));

    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 to) => target.MoveTo(to.X, to.Y, to.Z);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween MoveLocalTo(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.LocalPosition, x, y, z));

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 to) => target.MoveLocalTo(to.X, to.Y, to.Z);

    /// <summary>Moves by a world offset.</summary>
    public static Tween MoveBy(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.Position, x, y, z, relative: true));

    /// <summary>Moves by a world offset.</summary>
    public static Tween MoveBy(this SceneObject target, Vector3 by) => target.MoveBy(by.X, by.Y, by.Z);

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static Tween MoveLocalBy(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.LocalPosition, x, y, z, relative: true));

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static Tween MoveLocalBy(this SceneObject target, Vector3 by) => target.MoveLocalBy(by.X, by.Y, by.Z);

    /// <summary>Turns the short way round to world angles.</summary>
    public static Tween RotateTo(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.Angles, x, y, z));

    /// <summary>Turns the short way round to world angles.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 to) => target.RotateTo(to.X, to.Y, to.Z);

    /// <summary>Turns the short way round to angles in the parent's space.</summary>
    public static Tween RotateLocalTo(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.LocalAngles, x, y, z));

    /// <summary>Turns the short way round to angles in the parent's space.</summary>
    public static Tween RotateLocalTo(this SceneObject target, Vector3 to) => target.RotateLocalTo(to.X, to.Y, to.Z);

    /// <summary>Turns by so many degrees, whole turns included.</summary>
    public static Tween RotateBy(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.LocalAngles, x, y, z, relative: true));

    /// <summary>Turns by so many degrees, whole turns included.</summary>
    public static Tween RotateBy(this SceneObject target, Vector3 by) => target.RotateBy(by.X, by.Y, by.Z);

    /// <summary>Grows or shrinks to a local scale.</summary>
    public static Tween ScaleTo(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        Start(new PoseTween(target, PoseValue.Scale, x, y, z));

    /// <summary>Grows or shrinks to a local scale.</summary>
    public static Tween ScaleTo(this SceneObject target, Vector3 to) => target.ScaleTo(to.X, to.Y, to.Z);

    /// <summary>Grows or shrinks to one local scale on all three axes.</summary>
    public static Tween ScaleTo(this SceneObject target, float scale) => target.ScaleTo(scale, scale, scale);

    /// <summary>Jumps to a scale at once, and returns to the one it had.</summary>
    public static Tween ScaleFrom(this SceneObject target, float from) => Return(target, PoseValue.Scale, new Vector3(from));

    static Tween Return(SceneObject target, PoseValue value, Vector3 from)
    {
        var home = value.Read(target.Transform);
        value.Write(target.Transform, from);
        return Start(new PoseTween(target, value, home.X, home.Y, home.Z));
    }
}
