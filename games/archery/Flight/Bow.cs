namespace SportsGame.Archery;

/// <summary>Sends the arrows of both archers, and lends the chase camera's target to the newest.</summary>
internal sealed class Bow : Component
{
    const float SecondsToReset = 3;

    public static Bow Inst = null!;

    public required Template arrowPrefb;
    public required SceneObject arrowCamTarget;

    /// <summary>Inactive from a release until the main camera is back. The aim ignores the pointer meanwhile.</summary>
    public required SceneObject EventSystem;

    public readonly List<Arrow> arrows = [];

    Vector3 acDefPos, acDefRot;

    /// <summary>Sends an arrow to a point of the world, and takes the last one away.</summary>
    public void Shoot(Vector3 target)
    {
        CancelTimer(nameof(PutCameraTargetBack));
        PutCameraTargetBack();
        if (arrows.Count > 0)
        {
            arrows[0].Owner.Destroy();
            arrows.RemoveAt(0);
        }

        var arrow = arrowPrefb.Spawn().Require<Arrow>();
        arrow.Shoot(target);
        arrows.Add(arrow);
        arrowCamTarget.SetParent(arrow.Owner);
    }

    public void ResetArrowCamTarget()
    {
        arrowCamTarget.SetParent(null);
        After(SecondsToReset, PutCameraTargetBack);
    }

    protected override void OnCreate()
    {
        Inst = this;
        (acDefPos, acDefRot) = (arrowCamTarget.Transform.Position, arrowCamTarget.Transform.EulerAngles);
    }

    protected override void OnEnable() => ArcheryEventManager.OnShootAerrow += Shoot;

    protected override void OnDisable() => ArcheryEventManager.OnShootAerrow -= Shoot;

    void PutCameraTargetBack() =>
        (arrowCamTarget.Transform.Position, arrowCamTarget.Transform.EulerAngles) = (acDefPos, acDefRot);
}
