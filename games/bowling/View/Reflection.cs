namespace SportsGame.Bowling;

/// <summary>The image of a ball or a pin in the lane's polish: a copy that hangs under the see-through boards.</summary>
internal sealed class Reflection : Component
{
    /// <summary>A tumbling pin's foot may dip this far under the boards.</summary>
    const float Dip = 0.1f;

    Model source = null!, image = null!;

    /// <summary>Adds the image of a model.</summary>
    public static void Add(Scene scene, Model source, Mesh upsideDown)
    {
        var copy = scene.Add("Reflection");
        copy.Add(new Reflection { source = source, image = copy.Add(new Model { Mesh = upsideDown }) });
    }

    /// <summary>A mesh as the lane mirrors it.</summary>
    public static Mesh Of(Mesh mesh) => new MeshBuilder().Color(Color.White).Scaled(1, -1, 1).Add(mesh).Build();

    protected override void OnLateFrame()
    {
        var real = source.Transform;
        image.Enabled = source.IsRunning && IsOnBoards(real.Position);
        if (!image.Enabled) return;

        image.Material = source.Material;
        var (position, turn) = (real.DrawPosition, real.Rotation);
        Transform.Position = position.With(y: 2 * Lane.Level - position.Y);
        Transform.Rotation = new Quaternion(-turn.X, turn.Y, -turn.Z, turn.W);
    }

    static bool IsOnBoards(Vector3 point) =>
        MathF.Abs(point.X) < Lane.HalfWidth && point.Z < Lane.End && point.Y > Lane.Level - Dip;
}
