namespace SportsGame.Engine;

/// <summary>
/// A sheet of netting, tied along its edges, that bulges and ripples where a ball meets it.
/// It is only seen: a collider has to stop the ball.
/// </summary>
public sealed class Net : MeshSource
{
    const int Columns = 24;
    const int Rows = 14;
    const int Stride = Columns + 1;

    // Per second squared: how hard a knot is pulled to its neighbours, and back to where it hangs.
    const float Tension = 420;
    const float Stiffness = 14;

    const float Damping = 3;
    const float LongestStep = 1 / 60f;
    const float SecondsToSettle = 4;

    /// <summary>The radius of the bulge, and its greatest depth, in radii of the ball.</summary>
    const float BulgeRadius = 6;

    const float BulgeDepth = 4;

    /// <summary>How far a knot slides down the slope of a bulge, as a share of the drop between its neighbours.</summary>
    const float Gather = 0.85f;

    readonly Vertex[] hanging;
    readonly Vector3[] offsets = new Vector3[Stride * (Rows + 1)];
    readonly Vector3[] speeds = new Vector3[Stride * (Rows + 1)];
    readonly Mesh mesh = new();
    float restlessFor;
    bool isMeshStale = true;
    Vector3? lastBallPlace;

    /// <param name="shape">The point of the hanging net for u (across) and v (along), both from 0 to 1.</param>
    /// <param name="meshesAcross">How many meshes it has along u.</param>
    /// <param name="meshesAlong">How many meshes it has along v.</param>
    public Net(Func<float, float, Vector3> shape, int meshesAcross, int meshesAlong) : base(Material.Netting) =>
        hanging = new MeshBuilder().Uv(0, 0, meshesAcross, meshesAlong).Surface(Columns, Rows, shape).Build().Vertices.ToArray();

    /// <summary>The ball that moves the net when it comes near.</summary>
    public Transform? Ball { get; set; }

    public float BallRadius { get; set; } = 0.11f;

    /// <summary>While false the net hangs still.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            if (!value)
                Settle();
        }
    } = true;

    /// <summary>Throws the netting within a radius of a point along a velocity, all in world units.</summary>
    public void Push(Vector3 point, Vector3 velocity, float radius)
    {
        var pose = Transform.Matrix;
        if (!IsSimulated || !Matrix4x4.Invert(pose, out var toLocal))
            return;

        velocity = Vector3.TransformNormal(velocity, toLocal);
        for (int i = 0; i < hanging.Length; i++)
        {
            float nearness = 1 - Vector3.Distance(Vector3.Transform(hanging[i].Position, pose), point) / radius;
            if (nearness <= 0)
                continue;

            var across = hanging[i].Normal * Vector3.Dot(velocity, hanging[i].Normal);
            speeds[i] = Vector3.Lerp(speeds[i], across, nearness);
            restlessFor = SecondsToSettle;
        }
    }

    public override Mesh CurrentMesh()
    {
        if (!isMeshStale)
            return mesh;

        isMeshStale = false;
        mesh.Clear();
        for (int i = 0; i < hanging.Length; i++)
        {
            mesh.Add(hanging[i] with { Position = hanging[i].Position + offsets[i] + Gathered(i) });
            if (i >= Stride && i % Stride > 0)
                mesh.AddQuad(i - Stride - 1, i - 1, i, i - Stride);
        }

        return mesh;
    }

    protected override void OnLateFrame()
    {
        if (!IsSimulated || Time.Delta <= 0)
            return;

        FollowBall();
        if (restlessFor <= 0)
            return;

        for (float left = Time.Delta; left > 1e-5f; left -= LongestStep)
            Ripple(Math.Min(left, LongestStep));
        isMeshStale = true;
        restlessFor -= Time.Delta;
        if (restlessFor <= 0)
            Settle();
    }

    /// <summary>A bulge draws the strings around it in. Without that, a ripple could not be seen from straight ahead.</summary>
    Vector3 Gathered(int i)
    {
        var (row, column) = Math.DivRem(i, Stride);
        return row is 0 or Rows || column is 0 or Columns ? Vector3.Zero : Slope(i - 1, i + 1) + Slope(i - Stride, i + Stride);

        Vector3 Slope(int from, int to) =>
            (hanging[to].Position - hanging[from].Position).Normalized * (offsets[to].Length() - offsets[from].Length()) * Gather;
    }

    void FollowBall()
    {
        var from = lastBallPlace;
        lastBallPlace = Ball is { Owner.IsAlive: true } ? Ball.Position : null;
        if (from is null || lastBallPlace is not { } place || place == from)
            return;

        var velocity = (place - from.Value) / Time.Delta;
        float fastest = BallRadius * BulgeDepth * MathF.Sqrt(Tension);
        Push(place, velocity.Normalized * Math.Min(velocity.Length(), fastest), BallRadius * BulgeRadius);
    }

    void Ripple(float delta)
    {
        for (int row = 1; row < Rows; row++)
        {
            for (int i = row * Stride + 1; i < row * Stride + Columns; i++)
            {
                var pull = offsets[i - 1] + offsets[i + 1] + offsets[i - Stride] + offsets[i + Stride] - 4 * offsets[i];
                speeds[i] += (pull * Tension - offsets[i] * Stiffness - speeds[i] * Damping) * delta;
            }
        }

        for (int row = 1; row < Rows; row++)
        {
            for (int i = row * Stride + 1; i < row * Stride + Columns; i++)
                offsets[i] += speeds[i] * delta;
        }
    }

    void Settle()
    {
        Array.Clear(offsets);
        Array.Clear(speeds);
        restlessFor = 0;
        lastBallPlace = null;
        isMeshStale = true;
    }
}
