namespace SportsGame.Pool;

/// <summary>The geometry of a ball that travels along an aim and meets something.</summary>
internal readonly struct Cut(Vector3 aim, Hit3D hit)
{
    const float ShortestLine = 0.3f, LongestDeflection = 2;

    public Vector3 Aim => aim;

    /// <summary>The direction in which the struck ball leaves.</summary>
    public Vector3 Path => -hit.Normal.With(y: 0);

    /// <summary>The direction in which the striking ball leaves; zero at a dead full hit.</summary>
    public Vector3 Tangent => TangentOf(aim, Path);

    /// <summary>The striking ball's centre at the contact.</summary>
    public Vector3 Ghost => hit.Point - Tuning.BallRadius * Path;

    /// <summary>The struck ball's centre.</summary>
    public Vector3 Struck => hit.Collider.Transform.Position;

    /// <summary>Square to the path, on the side towards which the travel leans.</summary>
    public static Vector3 TangentOf(Vector3 travel, Vector3 path) =>
        MathF.Sign(Vector3.Cross(travel, path).Y) * new Vector3(-path.Z, 0, path.X).Normalized;

    /// <summary>Draws the way to the contact and, if <paramref name="full"/>, both balls' ways on from it.</summary>
    public void Draw(Vector3 from, AimLine cueLine, AimLine objectLine, bool full, float fullLength)
    {
        if (!full)
        {
            cueLine.Set(from, Ghost, Ghost);
            objectLine.Set(Ghost, Ghost, Ghost);
            return;
        }

        var end = Struck + Path * Maths.Lerp(ShortestLine, fullLength, Fullness(Path));
        objectLine.Set(Struck, end, end);
        cueLine.Set(from, Ghost, Ghost + Tangent * LongestDeflection * Fullness(Tangent));
    }

    float Fullness(Vector3 direction) => Maths.Clamp01(1 - Vector3.Angle(aim * hit.Distance, direction) / 90);
}
