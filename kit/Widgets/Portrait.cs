namespace SportsGame.Kit;

/// <summary>A player's picture, cut round, in a white ring.</summary>
public sealed class Portrait : Widget
{
    internal Portrait(Element root, Picture? picture)
    {
        var ring = MathF.Max(5, root.Width * 0.05f);
        root.Plate("Shadow", Theme.Shadow, Plate.Round).At(0, -ring);
        Ground = root.Plate("Ground", Theme.Sky, Plate.Round).Stretched(ring / 2);
        Image = root.Image("Picture", picture).Stretched(ring - 1).Cropped();
        Rim = root.Group("Rim").Add(new Ring { Thickness = ring });
        Timer = root.Group("Timer").Stretched(-3).Add(new Ring { Thickness = ring + 6, Color = Theme.Mint, FillAmount = 0 });
    }

    /// <summary>What shows while there is no picture.</summary>
    public Plate Ground { get; }

    public Image Image { get; }

    public Ring Rim { get; }

    /// <summary>A turn clock over the rim; empty until its fill amount is set.</summary>
    public Ring Timer { get; }
}
