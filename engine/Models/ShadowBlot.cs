namespace SportsGame.Engine;

/// <summary>The soft shadow of one capsule: the places within a radius of a stretch of its plane.</summary>
internal readonly record struct ShadowBlot(ShadowPlane Plane, Vector2 From, Vector2 To, float Radius, float Blur, float Darkness)
{
    /// <summary>Adds the rectangle around it, cut off at the edges of its plane.</summary>
    public void AddTo(Mesh mesh)
    {
        var reach = new Vector2(Radius + Blur);
        var min = Vector2.Clamp(Vector2.Min(From, To) - reach, -Plane.HalfSize, Plane.HalfSize);
        var max = Vector2.Clamp(Vector2.Max(From, To) + reach, -Plane.HalfSize, Plane.HalfSize);
        mesh.AddQuad(
            mesh.Add(Corner(min)),
            mesh.Add(Corner(new Vector2(min.X, max.Y))),
            mesh.Add(Corner(max)),
            mesh.Add(Corner(new Vector2(max.X, min.Y))));
    }

    Vertex Corner(Vector2 place)
    {
        var along = From.Approximately(To) ? Vector2.UnitX : Vector2.Normalize(To - From);
        var offset = place - (From + To) / 2;
        return new Vertex(
            Plane.ToWorld(place),
            new Vector3(Vector2.Distance(From, To) / 2, Radius, Blur),
            new Vector2(Vector2.Dot(offset, along), offset.X * along.Y - offset.Y * along.X),
            Color.White.WithAlpha(Darkness));
    }
}
