namespace SportsGame.CarRace;

/// <summary>Every copy of one piece of scenery. There are hundreds, so only those in view are painted.</summary>
internal sealed class Props(Picture picture) : Flat
{
    /// <summary>The scale of all the race's pictures.</summary>
    public const float PixelsPerUnit = 80;

    readonly List<Matrix4x4> poses = [];

    public Vector2 Size { get; } = picture.Size / PixelsPerUnit;

    public void Put(Vector2 position, float heading = 0) =>
        poses.Add(Matrix4x4.CreateRotationZ(heading * Maths.ToRadians) * Matrix4x4.CreateTranslation(position.WithZ(0)));

    protected override void Paint(Painter painter)
    {
        var view = ChaseCamera.ViewOf(painter.Camera!).Inset(-Size.Length() / 2);
        var layer = painter.Matrix;
        foreach (var pose in poses)
        {
            if (!view.Contains(pose.Translation.XY)) continue;
            painter.Matrix = pose * layer;
            painter.Picture(picture, Rect.Around(Vector2.Zero, Size), Color.White);
        }
    }
}
