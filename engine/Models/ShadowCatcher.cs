namespace SportsGame.Engine;

/// <summary>
/// A rectangle in its object's x-z plane on which shadows fall. A shadow lands on the first one below it;
/// in a scene without any it lands at y = 0.
/// </summary>
public sealed class ShadowCatcher : Component
{
    /// <summary>Its extent along x and z, in world units; endless at first.</summary>
    public Vector2 Size { get; set; } = ShadowPlane.Ground.HalfSize * 2;

    internal ShadowPlane Plane => new(Transform.Position, Transform.Right, Transform.Forward, Size / 2);

    protected override void OnEnable() => ModelWorld.Current.Catchers.Add(this);

    protected override void OnDisable() => ModelWorld.Current.Catchers.Remove(this);
}

/// <summary>Where a <see cref="ShadowCatcher"/> lies in the world.</summary>
internal readonly record struct ShadowPlane(Vector3 Centre, Vector3 Right, Vector3 Forward, Vector2 HalfSize)
{
    public static readonly ShadowPlane Ground = new(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, new Vector2(1e6f));

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public float HeightOf(Vector3 point) => Vector3.Dot(point - Centre, Up);

    /// <summary>The place in the plane straight below a point.</summary>
    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - Centre, Right), Vector3.Dot(point - Centre, Forward));

    public Vector3 ToWorld(Vector2 place) => Centre + Right * place.X + Forward * place.Y;

    public bool Contains(Vector2 place) => Math.Abs(place.X) <= HalfSize.X && Math.Abs(place.Y) <= HalfSize.Y;
}
