namespace SportsGame.Kit;

/// <summary>
/// A short notice that rises at the bottom of the screen, over everything, and goes by itself. It stands clear of every
/// button that can be clicked, beside or above those in its way, and a click passes through it.
/// </summary>
public sealed class Toast : Component
{
    const int CanvasOrder = 30_000;
    // Low enough to clear the last row of buttons of a result screen, in either orientation.
    const float Height = 64;
    const float FadeSeconds = 0.22f;

    /// <summary>The places tried in turn, when a button is in the way, are this far apart.</summary>
    const float Step = 16;

    /// <summary>The room kept between a toast and a button.</summary>
    const float Margin = 10;

    /// <summary>How far it rises as it comes.</summary>
    const float Rise = 40;

    readonly List<Rect> buttons = [];
    Label label = null!;
    TextPill pill = null!;
    float age, lifetime;
    Vector2 place = new(0, Height), size, origin;

    /// <summary>Shows a text in place of any that is showing. It outlasts a change of scene and a pause.</summary>
    public static void Show(string text, float seconds = 3)
    {
        var toast = Runtime.System<Holder>().Toast ??= Build();
        (toast.label.Text, toast.age, toast.lifetime) = (text, 0, seconds);
        toast.Survey();
        toast.place = toast.FreePlace();
        toast.label.Element.Opacity = 0.01f;
        toast.Owner.Active = true;
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;

        // A button that comes, or grows under the pointer, sends it aside at once; else it keeps its place.
        Survey();
        if (!IsFree(place))
            place = FreePlace();
        label.Element.Opacity = Maths.Clamp01(MathF.Min(age, lifetime - age) / FadeSeconds);
        label.At(place.X, place.Y - Maths.SmoothStep(Rise, 0, age / FadeSeconds));
        if (age >= lifetime)
            Owner.Active = false;
    }

    /// <summary>Notes where the buttons are, and the size of the pill with its margin.</summary>
    void Survey()
    {
        buttons.Clear();
        foreach (var control in Ui.VisibleControls())
        {
            if (control.IsReachable)
                buttons.Add(control.Element.ScreenRect);
        }

        var element = label.Element;
        size = pill.SizeIn(element.Rect) + new Vector2(2 * Margin);
        origin = element.ScreenCentre - element.AnchoredPosition;
    }

    /// <summary>
    /// The lowest place, from the usual one up, at which the pill covers no button on its way up either: in the middle, or
    /// as little to one side as will do. The usual place if there is none.
    /// </summary>
    Vector2 FreePlace()
    {
        var widest = (Screen.Width - size.X) / 2;
        for (var y = Height; origin.Y + y + size.Y / 2 <= Screen.Height; y += Step)
        {
            for (var x = 0f; x <= widest; x += Step)
            {
                if (IsFree(new(x, y)))
                    return new(x, y);
                if (IsFree(new(-x, y)))
                    return new(-x, y);
            }
        }
        return new(0, Height);
    }

    /// <summary>Whether the pill at that place, and on its way up to it, lies clear of every button.</summary>
    bool IsFree(Vector2 at)
    {
        var area = new Rect(origin.X + at.X - size.X / 2, origin.Y + at.Y - size.Y / 2 - Rise, size.X, size.Y + Rise);
        foreach (var button in buttons)
        {
            if (area.Intersect(button) is { Width: > 0, Height: > 0 })
                return false;
        }
        return true;
    }

    static Toast Build()
    {
        var canvas = Scenes.Current.Canvas("Toast", CanvasOrder);
        canvas.Owner.KeepAcrossLoads();
        var label = canvas.Hint("Text", "").At(0, Height);
        return canvas.Add(new Toast { label = label, pill = label.Owner.Require<TextPill>() });
    }

    sealed class Holder : EngineSystem
    {
        public Toast? Toast { get; set; }
    }
}
