/*
 * Slides two strips in opposite directions by feeding one tweened value to both.
 */
namespace SportsGame.TableTennis;

/// <summary>Two strips that slide apart or together.</summary>
internal sealed class TableTennis_UITransition : Component
{
    public static TableTennis_UITransition Inst = null!;

    public required Element BlueStrip, YellowStrip;

    public void MoveStrips(float from, float to) => Owner.TweenValue(from, to, OnMoveStrips).Over(1, Ease.OutExpo).RealTime();

    protected override void OnCreate() => Inst = this;

    /// <summary>
    /// A value of 500 puts the blue strip at -500 and the yellow at 500, while 0 brings both to the
    /// centre.
    /// </summary>
    void OnMoveStrips(float val)
    {
        BlueStrip.AnchoredPosition = BlueStrip.AnchoredPosition with { X = -val };
        YellowStrip.AnchoredPosition = YellowStrip.AnchoredPosition with { X = val };
    }
}
