namespace SportsGame.Kit;

/// <summary>A short notice that rises at the bottom of the screen, over everything, and goes by itself.</summary>
public sealed class Toast : Component
{
    const int CanvasOrder = 30_000;
    // Low enough to clear the last row of buttons of a result screen, in either orientation.
    const float Height = 64;
    const float FadeSeconds = 0.22f;

    Label label = null!;
    float age, lifetime;

    /// <summary>Shows a text in place of any that is showing. It outlasts a change of scene and a pause.</summary>
    public static void Show(string text, float seconds = 3)
    {
        var toast = Runtime.System<Holder>().Toast ??= Build();
        (toast.label.Text, toast.age, toast.lifetime) = (text, 0, seconds);
        toast.label.Element.Opacity = 0.01f;
        toast.Owner.Active = true;
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        label.Element.Opacity = Maths.Clamp01(MathF.Min(age, lifetime - age) / FadeSeconds);
        label.At(0, Height - Maths.SmoothStep(40, 0, age / FadeSeconds));
        if (age >= lifetime)
            Owner.Active = false;
    }

    static Toast Build()
    {
        var canvas = Scenes.Current.Canvas("Toast", CanvasOrder);
        canvas.Owner.KeepAcrossLoads();
        return canvas.Add(new Toast { label = canvas.Hint("Text", "").At(0, Height) });
    }

    sealed class Holder : EngineSystem
    {
        public Toast? Toast { get; set; }
    }
}
