namespace SportsGame.Archery;

/// <summary>A volume in which the camera lets go of the arrow.</summary>
internal sealed class CollidCamRot : Component
{
    protected override void OnTriggerBegin(Collider3D other) => Bow.Inst.arrowCamTarget.SetParent(null);
}

/// <summary>A volume that swallows an arrow unscored, so none may lie on a flight path.</summary>
internal sealed class DestroyeArrow : Component
{
    public SceneObject? ArrowKill;

    protected override void OnTriggerBegin(Collider3D other)
    {
        ArrowKill = SceneObject.FindTagged("Arrow");
        ArrowKill?.Destroy();
    }
}

/// <summary>The centre of the board. Scores are measured from it, and arrows that have landed hang on it.</summary>
internal sealed class TargetManager : Component
{
    public static TargetManager Inst = null!;

    protected override void OnCreate() => Inst = this;
}
