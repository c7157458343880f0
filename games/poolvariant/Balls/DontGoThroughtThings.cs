namespace SportsGame.PoolVariant;

/// <summary>Takes a ball that has gone further than its radius in one step back to the first thing in its way.</summary>
internal sealed class DontGoThroughtThings : Component
{
    public LayerMask layerMask = LayerMask.Except(Layers.Floors);
    public float radius = Tuning.BallRadius;

    Vector3 previousPosition;

    protected override void OnEnable() => previousPosition = Transform.Position;

    protected override void OnStep()
    {
        var moved = Transform.Position - previousPosition;
        var path = new Ray(previousPosition, moved);
        if (moved.Length() > radius && Physics3D.SweepSphere(path, radius, out var hit, moved.Length(), layerMask)
            && !hit.Collider.IsTrigger && hit.Collider.Owner != Owner)
        {
            Transform.Position = path.At(hit.Distance);
        }

        previousPosition = Transform.Position;
    }
}
