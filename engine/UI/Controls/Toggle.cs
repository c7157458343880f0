namespace SportsGame.Engine;

/// <summary>On or off, flipped by a click.</summary>
public sealed class Toggle : Control, IPressHandler
{
    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is written.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set => SetState(ref field, value); }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
