namespace SportsGame.Kit;

/// <summary>A great word on a ribbon across the screen, such as "GOAL!". It is at scale 0 between its moments.</summary>
public sealed class Banner : Widget
{
    const float RibbonHeight = 210;
    const float Edge = 9;

    internal Banner(Element root, string text)
    {
        // Longer than any screen, since it is tilted.
        Ribbon = root.Plate("Ribbon", Color.White).Sized(2800, RibbonHeight).Turned(4);
        Ribbon.Plate("Shadow", Theme.Shadow).Sized(2800, 16).At(Anchor.Bottom, 0, -8 - Edge);
        Ribbon.Plate("Gloss", Color.White.WithAlpha(0.14f)).Stretched(0, 0, 0, RibbonHeight * 0.55f);
        Ribbon.Plate("TopEdge", Color.White).Sized(2800, Edge).At(Anchor.Top, 0, Edge / 2);
        Ribbon.Plate("BottomEdge", Color.White).Sized(2800, Edge).At(Anchor.Bottom, 0, -Edge / 2);
        Label = Ribbon.Title("Text", text, 170);
        Dye(Tone.Blue);
    }

    public Plate Ribbon { get; }

    public Label Label { get; }

    /// <summary>Snaps open, stays for so many real seconds and folds away.</summary>
    public void Show(string text, Tone? tone = null, float seconds = 1.4f)
    {
        Label.Text = text;
        Dye(tone ?? Tone.Blue);
        Owner.Active = true;
        Owner.StopTweens();
        Transform.LocalScale = new Vector3(1, 0.05f, 1);
        Owner.ScaleTo(y: 1).Over(0.18f, Ease.OutCubic).RealTime()
            .Then(() => Owner.ScaleTo(y: 0).Over(0.16f, Ease.InCubic).Delayed(seconds).RealTime());
        Label.Scaled(2.2f).Owner.ScaleTo(1).Over(0.4f, Ease.OutBack).RealTime();
    }

    /// <summary>Colours the ribbon.</summary>
    public void Dye(Tone tone) => (Ribbon.Color, Ribbon.BottomColor) = (tone.Bottom.WithAlpha(0.94f), tone.Lip.WithAlpha(0.94f));
}
