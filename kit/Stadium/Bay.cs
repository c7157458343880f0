namespace SportsGame.Kit;

/// <summary>One straight piece of a <see cref="Perimeter"/>: its two ends, and the way away from the field at each.</summary>
internal readonly record struct Bay(Vector2 Left, Vector2 LeftOutward, Vector2 Right, Vector2 RightOutward)
{
    /// <summary>The point a share of the way from left to right, at a (distance behind the line, height).</summary>
    public Vector3 Point(float share, Vector2 profile)
    {
        var ground = Vector2.Lerp(Left + LeftOutward * profile.X, Right + RightOutward * profile.X, share);
        return new Vector3(ground.X, profile.Y, ground.Y);
    }

    public float LengthAt(float behind) => Vector2.Distance(Left + LeftOutward * behind, Right + RightOutward * behind);

    /// <summary>Adds the band between two points of a profile. It faces the field if it rises, and up if it recedes.</summary>
    public void Band(MeshBuilder mesh, Vector2 from, Vector2 to, float left = 0, float right = 1) =>
        mesh.Quad(Point(left, from), Point(left, to), Point(right, to), Point(right, from));
}
