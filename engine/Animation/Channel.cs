namespace SportsGame.Engine;

/// <summary>One number that an animator drives, across all of its states.</summary>
sealed class Channel(Action<float> write, Func<float>? read = null)
{
    Curve? curve;
    bool held;
    float? from;
    float? shown;

    /// <summary>Where it goes in a state that does not drive it. With none, it stays as it was left.</summary>
    public float? Rest { get; set; }

    public bool IsAngle { get; init; }

    public bool IsStepped { get; init; }

    /// <summary>Sets out from the present value towards a new state's curve, or towards rest.</summary>
    public void Follow(Curve? next)
    {
        if (!held && next != null && read != null) shown = Rest = read();
        curve = next;
        held |= next != null;
        if (IsStepped) shown = null;
        from = shown ?? Rest;
    }

    public void Apply(float time, bool loops, float weight)
    {
        if (!held) return;
        if (curve == null && weight >= 1) held = false;
        if ((curve?.At(time, loops) ?? Rest) is not { } value)
        {
            shown = null;
            return;
        }

        if (weight < 1 && from is { } start)
        {
            value -= (IsAngle ? MathF.IEEERemainder(value - start, 360) : value - start) * (1 - weight);
        }
        if (IsStepped && value == shown) return;
        shown = value;
        write(value);
    }
}
