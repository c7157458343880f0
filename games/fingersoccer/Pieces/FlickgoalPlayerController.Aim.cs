namespace SportsGame.FingerSoccer;

// The circle, the arrow and the two bars. They lie flat around the piece, with their y towards the finger.
internal sealed partial class FlickgoalPlayerController
{
    const float GrowSeconds = 0.25f;

    static readonly Vector2 HiddenPowerSize = new(150, 500), HiddenRevPowerSize = new(75, 500);

    Vector2 CircleInitialSizeDelta, PowerInitialSizeDelta, RevPowerInitialSizeDelta;

    public required Image CircleImageRef { get; init; }
    public required Image ArrowImageRef { get; init; }

    /// <summary>The arrow's shaft.</summary>
    public required Image PowerImageRef { get; init; }

    /// <summary>The band between the piece and the finger.</summary>
    public required Image RevPowerImageRef { get; init; }

    /// <summary>The marker of a piece that may be played.</summary>
    public required Image Target { get; init; }

    public bool IsAimed => CircleImageRef.Enabled;

    Element Circle => CircleImageRef.Element;
    Element Power => PowerImageRef.Element;
    Element RevPower => RevPowerImageRef.Element;

    /// <summary>Hides the aim display.</summary>
    public void DisableArrowAndCircle()
    {
        ShowAimDisplay(false);
        (Power.Size, Power.AnchoredPosition) = (HiddenPowerSize, Vector2.Zero);
        (RevPower.Size, RevPower.AnchoredPosition) = (HiddenRevPowerSize, Vector2.Zero);
    }

    void MeasureAimDisplay()
    {
        CircleInitialSizeDelta = Circle.Size;
        Power.Height = RevPower.Height = Circle.Height / 2;
        Power.AnchoredPosition -= new Vector2(0, Power.Height / 2);
        RevPower.AnchoredPosition += new Vector2(0, RevPower.Height / 2);
        (PowerInitialSizeDelta, RevPowerInitialSizeDelta) = (Power.Size, RevPower.Size);
    }

    void doArrowAndCircle()
    {
        ShowAimDisplay(true);
        Manager.StopAnimating = false;
        Manager.PowerLineColorAnimation();
        PowerImageRef.Color = Manager.PowerLineMat[FlickgoalGameManager.ShaftColor];
        ArrowImageRef.Color = Manager.PowerLineMat[FlickgoalGameManager.HeadColor];
        FaceFinger();

        // Each drag sets out anew for its sizes, so each takes only the first step of the way.
        float step = Ease.OutQuad.At(Time.Delta / GrowSeconds);
        Stretch(Power, PowerInitialSizeDelta.X, side: -1, step);
        Stretch(RevPower, RevPowerInitialSizeDelta.X, side: 1, step);
        float growth = 2 * MathF.Log2(1 + currentDistance * 0.5f) + 1;
        Circle.Size = Vector2.Lerp(Circle.Size, CircleInitialSizeDelta * growth, step);
    }

    void Stretch(Element bar, float width, int side, float step)
    {
        var middle = Vector2.Lerp(bar.AnchoredPosition, new(0, side * bar.Height / 2), step);
        bar.Size = Vector2.Lerp(bar.Size, new(width, Circle.Height / 2), step);
        bar.AnchoredPosition = middle;
    }

    void FaceFinger()
    {
        bool touch = Manager.MyControl == ControlsType.Mobile;
        if (Manager.IsComputersTurn && (!touch || Manager.SecondTouchFound)) return;

        var pull = curWorldPos - Transform.Position;
        float extra = touch && Manager.SecondTouchFound ? Manager.VericalSwipeDistance : 0;
        Transform.EulerAngles = new(0, Maths.Atan2(pull.X, pull.Z) + extra, 0);
    }

    void ShowAimDisplay(bool shown) =>
        CircleImageRef.Enabled = ArrowImageRef.Enabled = PowerImageRef.Enabled = RevPowerImageRef.Enabled = shown;
}
