namespace SportsGame.Engine;

/// <summary>A rectangle in a plane of the world, beyond which a flat paints nothing.</summary>
/// <param name="Plane">Takes the rectangle's x-y plane into the world.</param>
public readonly record struct ClipArea(Matrix4x4 Plane, Rect Rect);

/// <summary>Something painted in its owner's x-y plane. Derive from it to paint shapes of your own in the world.</summary>
public abstract class Flat : Component, IPaintable
{
    /// <summary>Higher orders cover lower ones; within one order, nearer things cover farther ones.</summary>
    public int Order { get; set; }

    /// <summary>Turns to face whichever camera draws it, keeping its owner's position and scale.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Where painting stops, as a shadow does at a table's edge; null paints wherever the flat reaches.</summary>
    public ClipArea? Clip { get; set; }

    void IPaintable.Paint(Painter painter)
    {
        if (Clip is { } clip)
        {
            painter.Matrix = clip.Plane;
            painter.PushClip(clip.Rect);
        }
        painter.Matrix = FacesCamera && painter.Camera is { } camera ? Facing(camera) : Transform.DrawMatrix;
        Paint(painter);
        if (Clip is not null)
            painter.PopClip();
    }

    /// <summary>Paints in the owner's local units. Must not change the game's state.</summary>
    protected abstract void Paint(Painter painter);

    protected override void OnEnable() => PaintList.Add(this);

    protected override void OnDisable() => PaintList.Remove(this);

    Matrix4x4 Facing(Camera camera) =>
        Matrix4x4.CreateScale(Transform.WorldScale)
        * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.DrawPosition);
}
