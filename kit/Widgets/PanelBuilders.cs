namespace SportsGame.Kit;

/// <summary>Makes the themed surfaces and the small things that stand on them.</summary>
public static class PanelBuilders
{
    /// <summary>Wide enough to stop the pointer everywhere, even while its panel is still tiny.</summary>
    const float ScrimReach = 100_000;

    /// <summary>Calls back now, and again whenever the screen turns, with whether the screen is upright.</summary>
    public static T Adapting<T>(this T widget, Action<bool> arrange) where T : Widget
    {
        widget.Add(new Adaptation(arrange)).Follow();
        return widget;
    }

    /// <summary>The striped night sky over the whole canvas. It stops the pointer.</summary>
    public static Scrim Backdrop(this Widget parent, string name = "Backdrop")
    {
        var scrim = parent.Dimmer(name).Tinted(Color.White);
        return scrim.Adapting(upright =>
            scrim.Picture = Catalogue.Picture(upright ? "Widgets/backdrop-upright" : "Widgets/backdrop"));
    }

    /// <summary>Darkens the whole canvas and stops the pointer.</summary>
    public static Scrim Dimmer(this Widget parent, string name = "Dimmer") =>
        parent.Child(name).Sized(ScrimReach).Blocking().Add(new Scrim { Color = Color.Hex(0x060B22, 0.74f) });

    /// <summary>A raised panel, night blue or in an accent. It fills its parent until it is given a size.</summary>
    public static Card Card(this Widget parent, string name, Tone? tone = null) =>
        parent.Group(name).Blocking()
            .Add(tone is { } shades ? new Card { Top = shades.Top, Bottom = shades.Bottom } : new Card());

    /// <summary>A dark, see-through ground for a row or a value. It fills its parent until it is given a size.</summary>
    public static Plate Well(this Widget parent, string name, float radius = 24) =>
        parent.Plate(name, Theme.DeepNight.WithAlpha(0.66f), radius);

    /// <summary>A dark pill with a light rim, to be read over a pitch.</summary>
    public static Plate Pill(this Widget parent, string name, float width, float height, float radius = Plate.Round) =>
        parent.Plate(name, Theme.Ink, radius).Sized(width, height).Rimmed(Color.White.WithAlpha(0.22f), 3);

    /// <summary>Writes a caption and a number under it about the middle of a widget, and returns the number.</summary>
    public static Label Figure(this Widget ground, string caption, string value, float size = 54, float captionSize = 28)
    {
        var width = ground.Element.Width;
        ground.Label("Caption", caption, Fonts.Caption(captionSize)).Sized(width, 1.4f * captionSize).At(0, 0.58f * size);
        return ground.Label("Value", value, Fonts.Score(size)).Sized(width, 1.2f * size).At(0, -0.55f * captionSize);
    }

    /// <summary>A golden, slanted and outlined heading.</summary>
    public static Label Title(this Widget parent, string name, string text, float size = 84) =>
        parent.Label(name, text, Fonts.Title(size)).Sized(900, size * 1.6f);

    /// <summary>A word on a small coloured pill. The label is the pill, so hiding it hides both.</summary>
    public static Label Badge(this Widget parent, string name, string text, Tone tone, float width = 240, float height = 64)
    {
        var pill = parent.Plate(name, tone.Top, Plate.Round, tone.Bottom).Sized(width, height).Rimmed(Theme.Ink, 4);
        return pill.Add(new Label { Text = text, Style = Fonts.OnGloss(height * 0.54f) with { Slanted = true } });
    }

    public static Portrait Portrait(this Widget parent, string name, float size = 120, Picture? picture = null)
    {
        var root = parent.Child(name).Sized(size);
        return root.Add(new Portrait(root, picture));
    }

    /// <summary>A coin and an amount on a dark pill.</summary>
    public static CoinChip CoinChip(this Widget parent, string name, string amount = "0", float width = 260)
    {
        var root = parent.Well(name, Plate.Round).Sized(width, 68);
        return root.Add(new CoinChip(root.Element, amount));
    }

    /// <summary>A ring that turns while something is awaited.</summary>
    public static Ring Spinner(this Widget parent, string name = "Spinner", float size = 120)
    {
        var ring = new Ring { Thickness = size * 0.12f, Color = Theme.Yellow, TrackColor = Theme.Track, FillAmount = 0.3f };
        parent.Child(name).Sized(size).Add(ring).Add(new Spin(400));
        return ring;
    }

    /// <summary>Slowly turning rays, for behind a prize or a winner.</summary>
    public static Image Sunburst(this Widget parent, float size, string name = "Sunburst")
    {
        var rays = parent.Image(name, "Brand/sunburst").Sized(size).Tinted(Color.White.WithAlpha(0.2f));
        rays.Add(new Spin(12));
        return rays;
    }
}
