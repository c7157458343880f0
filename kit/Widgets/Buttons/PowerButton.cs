namespace SportsGame.Kit;

/// <summary>A round button with a picture, and a shade over it that shows how long its power still lasts.</summary>
public sealed class PowerButton : Widget
{
    internal PowerButton(Button button)
    {
        Button = button;
        button.Look.Radius = Plate.Round;
        Icon.Sized(button.Look.Face.Height * 0.68f);
        Overlay = button.Look.Face.Image("Overlay", "Widgets/disc").Stretched().Filled(Fill.CounterClockwise, 0);
        Overlay.Color = Theme.Ink.WithAlpha(0.62f);
        button.Look.Face.Group("Rim").Add(new Ring { Thickness = 5 });
    }

    public Button Button { get; }

    public Image Icon => Button.Look.Icon;

    /// <summary>Empty at first; set its fill amount.</summary>
    public Image Overlay { get; }
}
