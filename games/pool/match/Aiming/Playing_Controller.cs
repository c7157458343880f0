namespace SportsGame.Pool;

/// <summary>The surface over the table on which a drag turns the cue.</summary>
internal sealed class Playing_Controller : Component, IDragHandler
{
    public static Playing_Controller Inst = null!;

    public void OnDrag(PointerEvent pointer) => WhiteBall.Inst.OnRotateStick(pointer.Delta.X, pointer.Delta.Y);

    protected override void OnCreate() => Inst = this;
}
