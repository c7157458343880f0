namespace SportsGame.Engine;

/// <summary>Something painted in its owner's x-y plane. Derive from it to paint shapes of your own in the world.</summary>
public abstract class Flat : Component, IPaintable
{
    /// <summary>Higher orders cover lower ones; within one order, nearer things cover farther ones.</summary>
    public int Order { get; set; }

    /// <summary>Turns to face whichever camera draws it, keeping its owner's position and scale.</summary>
    public bool FacesCamera { get; set; }

    void IPaintable.Paint(Painter painter)
    {
        painter.Matrix = FacesCamera && painter.Camera is { } camera ? Facing(camera) : Transform.DrawMatrix;
        Paint(painter);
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
