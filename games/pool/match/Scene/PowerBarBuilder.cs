namespace SportsGame.Pool;

/// <summary>The power slider at the head of the table: it is pulled down like a cue, and let go.</summary>
internal static class PowerBarBuilder
{
    const float Travel = 560;

    /// <summary>A little more than the most that counts, so that full power is easy to reach.</summary>
    const float Range = 1.55f;

    public static Element Add(Widget hud, WhiteBall controller)
    {
        // The bar fades while it cannot be used; its panel stays, so that the cue never shows through it.
        hud.Plate("PowerPanel", Theme.DeepNight, 36).Sized(184, 740).At(Anchor.Left, 102, -20);
        var bar = hud.Child("PowerBar").Sized(150, Travel).At(Anchor.Left, 102, -90);
        bar.Image("Case", "Pool/power-case");
        var fill = bar.Image("Fill", "Pool/power-fill").Filled(Fill.FromTop, 0);
        bar.Label("Caption", "POWER", Fonts.Heading(34)).Sized(180, 50).At(Anchor.Top, 0, 118);
        controller.SliderBackGroung = bar.Image("Prompt", "Pool/power-prompt").At(0, 170).Owner;

        // At rest the grip stands above the travel, so that a mere click on it strikes nothing.
        var grip = bar.Child("Grip").Sized(130, 88).Pivoted(new(0.5f, 0.04f)).Blocking();
        grip.Image("Picture", "Pool/power-grip");

        var slider = bar.Add(new Slider { Direction = SliderDirection.Down, Max = Range, Handle = grip }).Springy(grip, 1.08f);
        slider.Changed += power => fill.FillAmount = power / Range;
        slider.Pressed += () => controller.GetValueOfSlider(SliderEvent.Pressed);
        slider.Dragged += () => controller.GetValueOfSlider(SliderEvent.Dragged);
        slider.Released += () => controller.GetValueOfSlider(SliderEvent.Released);
        controller.mySlider = slider;
        return bar;
    }
}
