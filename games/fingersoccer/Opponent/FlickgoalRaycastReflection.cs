namespace SportsGame.FingerSoccer;

/// <summary>Traces where the ball would go from this object along its forward axis, rebounds included.</summary>
internal sealed class FlickgoalRaycastReflection : Component
{
    const int nReflections = 2;
    const float Reach = 100;

    Line lineRenderer = null!;

    /// <summary>A trace is asked for.</summary>
    public bool AllowRayCast { get; set; }

    /// <summary>The traces since this was last set to 0; only the first is run.</summary>
    public int ReflectIndex { get; set; }

    /// <summary>What each stretch met. One that met nothing keeps its entry from an earlier trace.</summary>
    public Transform?[] CollidedObjects { get; } = new Transform?[nReflections + 1];

    /// <summary>The tag of the first goal or wall that the trace met, if any.</summary>
    public string? FirstGoalOrWall()
    {
        foreach (var met in CollidedObjects)
        {
            if (met?.Owner.Tag is FlickgoalGameManager.Player1GoalTag or FlickgoalGameManager.Player2GoalTag or Names.Walls)
                return met.Owner.Tag;
        }

        return null;
    }

    protected override void OnCreate() => lineRenderer = Owner.Require<Line>();

    protected override void OnFrame()
    {
        if (!AllowRayCast || ReflectIndex >= 1) return;

        var ray = new Ray(Transform.Position, Transform.Forward);
        lineRenderer.Set(ray.Origin);
        for (int k = 0; k <= nReflections && Physics3D.Raycast(ray, out var hit, Reach, LayerMask.Of(Names.DefaultLayer)); k++)
        {
            ray = new Ray(hit.Point, Vector3.Reflect(ray.Direction, hit.Normal));
            CollidedObjects[k] = hit.Collider.Transform;
            lineRenderer.Count = k + 2;
            lineRenderer[k + 1] = hit.Point;
        }

        AllowRayCast = false;
        ReflectIndex++;
    }
}
