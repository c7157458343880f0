namespace SportsGame.Kit;

/// <summary>Makes the themed buttons. They make no sound: whoever handles the click plays it.</summary>
public static class ButtonBuilders
{
    const float KeyCapHeight = 42;

    extension(Button button)
    {
        /// <summary>The tone, label and icon of a themed button.</summary>
        public ButtonLook Look => button.Owner.Require<ButtonLook>();
    }

    /// <summary>A glossy button. An <paramref name="icon"/> is a name under "Icons/", or a whole path.</summary>
    public static Button Button(
        this Widget parent, string name, string text, Tone? tone = null, Action? click = null, string? icon = null,
        float width = 320, float height = 104)
    {
        var button = parent.Child(name).Sized(width, height).Clickable(click);
        var picture = icon is null ? null : Catalogue.Picture(icon.Contains('/') ? icon : "Icons/" + icon);
        button.Add(new ButtonLook(button, text, picture) { Tone = tone ?? Tone.Blue }).FitParts();
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(
        this Widget parent, string name, string icon, Tone? tone = null, Action? click = null, float size = 88) =>
        parent.Button(name, "", tone, click, icon, size, size);

    /// <summary>The pause button, in its usual corner: beside the match header, or below it on an upright screen.</summary>
    public static Button PauseButton(this Widget parent, Action? click = null, string name = "Pause")
    {
        var button = parent.IconButton(name, "pause", Tone.Blue, click);
        return button.Adapting(upright =>
            button.Sized(upright ? 108 : 88).At(Anchor.TopRight, upright ? -80 : -86, upright ? -244 : -84).Look.FitParts());
    }

    /// <summary>A button for play, which its key holds down too and which shows that key. Wire it with <c>OnPress</c>.</summary>
    public static Button ControlButton(
        this Widget parent, string name, string text, Key key, Tone? tone = null, string? icon = null)
    {
        var button = parent.Button(name, text, tone, null, icon, text == "" ? 150 : 180, 116).WithKeyCap(key);
        button.Look.Label.Style = Fonts.OnGloss(36);
        return button;
    }

    /// <summary>A round button for a power, with its key.</summary>
    public static PowerButton PowerButton(
        this Widget parent, string name, string icon, Key key, Action? click = null, Tone? tone = null, float size = 100)
    {
        var button = parent.Button(name, "", tone ?? Tone.Purple, click, icon, size, size + 8);
        var power = button.Add(new PowerButton(button));
        button.WithKeyCap(key);
        return power;
    }

    /// <summary>Binds a key to the button and shows it at the top right corner.</summary>
    public static Button WithKeyCap(this Button button, Key key)
    {
        var face = button.Get<ButtonLook>()?.Face ?? button.Element;
        var cap = face.KeyCap(key);
        cap.At(Anchor.TopRight, 8 - cap.Width / 2, -2);
        return button.WithKeys(key);
    }

    /// <summary>The picture of a key.</summary>
    public static Element KeyCap(this Widget parent, Key key)
    {
        var text = key switch
        {
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Escape => "Esc",
            >= Key.D0 and <= Key.D9 => (key - Key.D0).ToString(),
            _ => key.ToString(),
        };
        var cap = parent.Plate("KeyCap", Color.Hex(0xAAB6DC), 9).Sized(30 + 15 * text.Length, KeyCapHeight);
        cap.Plate("Top", Color.White, 9).Stretched(0, 0, 0, 7).Label("Key", text, Fonts.Bold(24).In(Theme.Ink)).Stretched(-4);
        return cap.Element;
    }

    /// <summary>Makes a control of your own look, such as a tile, answer hover and press by scaling its body.</summary>
    public static T Springy<T>(this T control, Widget? body = null, float growth = 1.04f) where T : Control
    {
        control.Add(new HoverGrow(control, (body ?? control).Element, growth));
        return control;
    }
}
