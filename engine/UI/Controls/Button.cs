namespace SportsGame.Engine;

/// <summary>Clicked or held, with the pointer or with its keys. Keys work only where a click would.</summary>
public sealed class Button : Control, IPressHandler
{
    bool byPointer;

    /// <summary>Raised when the pointer is released on the button, or when one of its keys goes down.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, also if the button is hidden meanwhile, but not before a physics step has seen it.</summary>
    public event Action? Released;

    public IReadOnlyList<Key> Keys
    {
        get;
        set
        {
            field = value;
            ListenForKeys(IsRunning);
        }
    } = [];

    internal bool KeyWentDown => AnyKey(Input.Pressed);

    internal bool IsKeptDown => IsRunning && Interactable && (byPointer || AnyKey(Input.Held));

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        byPointer = Interactable;
        if (byPointer)
            Press();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => byPointer = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable && IsDown)
            Clicked?.Invoke();
    }

    internal void PressByKey()
    {
        Press();
        Clicked?.Invoke();
    }

    internal void Release()
    {
        IsDown = false;
        Released?.Invoke();
    }

    protected override void OnEnable() => ListenForKeys(true);

    protected override void OnDisable()
    {
        base.OnDisable();
        byPointer = false;
        ListenForKeys(false);
    }

    void Press()
    {
        if (IsDown)
            return;
        IsDown = true;
        UiSystem.Current.Hold(this);
        Pressed?.Invoke();
    }

    void ListenForKeys(bool listen)
    {
        UiSystem.Current.KeyedButtons.Remove(this);
        if (listen && Keys.Count > 0)
            UiSystem.Current.KeyedButtons.Add(this);
    }

    bool AnyKey(Func<Key, bool> test)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (test(Keys[i]))
                return true;
        }
        return false;
    }
}
