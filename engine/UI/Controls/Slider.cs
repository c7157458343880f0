namespace SportsGame.Engine;

/// <summary>The way in which a slider's value grows.</summary>
public enum SliderDirection { Right, Left, Up, Down }

/// <summary>A value set by pressing or dragging along the element's rectangle.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Raised after the press has set the value.</summary>
    public event Action? Pressed;

    public event Action? Dragged;

    public event Action? Released;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public SliderDirection Direction { get; set; }

    /// <summary>A child that is kept at the value's place.</summary>
    public Element? Handle { get; set; }

    /// <summary>A child that is stretched from the start to the value's place.</summary>
    public Element? Bar { get; set; }

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            if (!SetState(ref field, Math.Clamp(value, Min, Max)))
                return;
            PlaceParts();
            Changed?.Invoke(field);
        }
    }

    bool IsUpright => Direction is SliderDirection.Up or SliderDirection.Down;

    bool IsReversed => Direction is SliderDirection.Left or SliderDirection.Down;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsDown = true;
        Follow(pointer);
        Pressed?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDown || !Interactable)
            return;
        Follow(pointer);
        Dragged?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!IsDown)
            return;
        IsDown = false;
        Released?.Invoke();
    }

    protected override void OnEnable() => PlaceParts();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDown = false;
    }

    void Follow(PointerEvent pointer)
    {
        var shares = Element.FromScreen(pointer.Position) / Element.Size + Element.Pivot;
        var share = IsUpright ? shares.Y : shares.X;
        Value = float.Lerp(Min, Max, IsReversed ? 1 - share : share);
    }

    void PlaceParts()
    {
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        var (place, from, to) = IsReversed ? (1 - share, 1 - share, 1f) : (share, 0f, share);
        Handle?.SetAnchors(Along(place, 0.5f), Along(place, 0.5f));
        if (Bar is null)
            return;
        Bar.SetAnchors(Along(from, 0), Along(to, 1));
        Bar.Size = Element.Size * Along(share, 1);
    }

    Vector2 Along(float along, float across) => IsUpright ? new Vector2(across, along) : new Vector2(along, across);
}
