namespace SportsGame.TableTennis;

// A circle round the ball, to point it out.
internal sealed partial class TableTennis_Ball
{
    public float radius = 1;
    public int numSegments = 128;
    public Line lineRenderer = null!;

    /// <summary>Draws the circle, and a short marker from its end towards the ball.</summary>
    public void DoRenderer()
    {
        const float Marker = 0.2f;
        lineRenderer.StartColor = lineRenderer.EndColor = Color.Hex(0x808080);
        lineRenderer.Count = numSegments + 2;
        for (int i = 0; i <= numSegments; i++)
        {
            var rim = Vector2.FromAngle(360f * i / numSegments) * radius;
            lineRenderer[i] = Position + new Vector3(rim.X, 0, rim.Y);
        }

        lineRenderer[numSegments + 1] = Vector3.Lerp(lineRenderer[numSegments], Position, Marker);
    }

    public void ResetRendere() => lineRenderer.Count = 1;
}
