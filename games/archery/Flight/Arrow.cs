namespace SportsGame.Archery;

/// <summary>Flies straight to a point that was fixed at the release, and has itself scored there.</summary>
internal sealed class Arrow : Component
{
    const float LandingDistance = 1;

    /// <summary>The newest arrow.</summary>
    public static Arrow Inst = null!;

    /// <summary>The body, which sticks in the board, and its mesh.</summary>
    public required SceneObject main_arrow, Rendr_obj;

    public required Trail joint;
    public required Animator Quiver;
    public required Particles Chaff;

    public bool isShoot;

    Vector3 target;

    static Animator Rig => CollisionDemo.Inst.Cam;

    public void Shoot(Vector3 to)
    {
        (target, isShoot) = (to, true);
        main_arrow.Transform.LookAt(target);
        ArcheryEventManager.SetCamera(CamTag.CAMAERROW);
        Rig.SetBool("isRot", true);
        After(1, ZoomIn);
        Bow.Inst.EventSystem.Active = false;
    }

    /// <summary>Shows that the arrow has hit the board.</summary>
    public void Strike()
    {
        Chaff.Emit(target);
        After(0.1f, Arrow_up);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStep()
    {
        if (!isShoot) return;
        if (Vector3.Distance(Transform.Position, target) <= LandingDistance)
        {
            Land();
            return;
        }

        Transform.Position = Vector3.MoveTowards(Transform.Position, target, GS.Inst.ArrowSpeed * Time.Delta);
        if (Transform.Position.Z > Archery_GameController.Inst.Get_Obj_Pos.Position.Z) Bow.Inst.arrowCamTarget.SetParent(null);
    }

    // By now the body hangs on the board.
    protected override void OnDestroy() => main_arrow.OrNull()?.Destroy();

    void Land()
    {
        isShoot = false;
        Transform.Position = target;
        main_arrow.SetParent(TargetManager.Inst.Owner);
        Bow.Inst.ResetArrowCamTarget();
        After(1, CheckoutCamera.Inst.OnCheckOut);
        After(3, ZoomOut);
        GS.Inst.ArrowSpeed = GS.UsualArrowSpeed;
        joint.IsEmitting = false;
        Archery_GameController.Inst.UpdateUI();
    }

    void Arrow_up() => Quiver.Enabled = true;

    static void ZoomIn()
    {
        Rig.SetBool("zoom", true);
        Rig.SetBool("isRot", false);
    }

    static void ZoomOut() => Rig.SetBool("zoom", false);
}
