namespace SportsGame.Pool;

/// <summary>The surface over the table on which a drag turns the cue. Fine aim needs every pixel, the first ones too.</summary>
internal sealed class Playing_Controller : Component, IDragHandler
{
    public static Playing_Controller Inst = null!;

    public bool SkipsDeadZone => true;

    public void OnDrag(PointerEvent pointer) => WhiteBall.Inst.OnRotateStick(pointer.Delta.X, pointer.Delta.Y);

    protected override void OnCreate() => Inst = this;
}
