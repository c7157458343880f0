namespace SportsGame.Archery;

/// <summary>Keeps its camera on exactly while the camera of its object's name is asked for.</summary>
internal sealed class CameraSetter : Component
{
    public void SetCamera(CamTag tag) => Owner.Require<Camera>().Enabled = Owner.Name == tag.ToString();

    protected override void OnEnable() => ArcheryEventManager.OnSetCamera += SetCamera;

    protected override void OnDisable() => ArcheryEventManager.OnSetCamera -= SetCamera;
}

/// <summary>Gives the arrow the chase camera's rig, with its flags "isRot" and "zoom".</summary>
internal sealed class CollisionDemo : Component
{
    public static CollisionDemo Inst = null!;

    public required Animator Cam;

    protected override void OnCreate() => Inst = this;
}

/// <summary>Sets a camera's animator going when the scene starts.</summary>
internal sealed class CamRotation : Component
{
    public required Animator Cam;

    protected override void OnStart() => Cam.Enabled = true;
}

/// <summary>Lingers on the board, and then gives the view and the pointer back to the archer.</summary>
internal sealed class CheckoutCamera : Component
{
    public static CheckoutCamera Inst = null!;

    public void OnCheckOut() => After(2, StopLoockAT);

    protected override void OnCreate() => Inst = this;

    static void StopLoockAT()
    {
        ArcheryEventManager.SetCamera(CamTag.CAMMAIN);
        Bow.Inst.EventSystem.Active = true;
        Archery_GameController.Inst.Target_anim_Start();
    }
}
