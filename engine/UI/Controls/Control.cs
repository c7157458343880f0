namespace SportsGame.Engine;

/// <summary>A widget that the player works with the pointer.</summary>
public abstract class Control : Widget, IHoverHandler
{
    /// <summary>Raised when anything that the control's look may show has changed.</summary>
    public event Action? StateChanged;

    /// <summary>When false the control does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; private set => SetState(ref field, value); }

    /// <summary>Whether it is being pressed.</summary>
    public bool IsDown { get; protected set => SetState(ref field, value); }

    /// <summary>Whether a click on its middle would work it: shown, interactable and not covered.</summary>
    public bool IsReachable
    {
        get
        {
            UiSystem.Current.Settle();
            return IsRunning && Interactable
                && PointerRouter.Nearest<IPressHandler>(UiSystem.Current.Topmost(Element.ScreenCentre)?.Owner) == Owner;
        }
    }

    /// <summary>The first text shown on the control, or "". For tools and tests: it allocates.</summary>
    public string Caption
    {
        get
        {
            List<Label> labels = [];
            Ui.Collect(Owner, labels);
            return labels.Find(label => label.Text != "")?.Text ?? "";
        }
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => IsHovered = false;

    /// <summary>Stores a value and raises <see cref="StateChanged"/> if it is new.</summary>
    protected bool SetState<T>(ref T state, T value)
    {
        if (EqualityComparer<T>.Default.Equals(state, value))
            return false;
        state = value;
        StateChanged?.Invoke();
        return true;
    }
}
