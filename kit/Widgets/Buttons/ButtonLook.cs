/*
 * Draws a button as a face above a fixed lip and animates it through two values from 0 to 1, hover
 * and press. Ease moves these each frame, and Rise turns them into one offset that both Paint and
 * the Face element use, so the painted face and its label and icon move together. FitParts must
 * run again after the button's size, text or icon changes.
 */
namespace SportsGame.Kit;

/// <summary>The glossy body of a button. It lights up and lifts under the pointer, and sinks onto its lip when pressed.</summary>
public sealed class ButtonLook : Graphic
{
    const float Lip = 8;
    const float HoverLift = 2;
    const float Speed = 14;

    readonly Button button;
    float hover, press;

    internal ButtonLook(Button button, string text, Picture? icon)
    {
        this.button = button;
        Face = button.Group("Face").Stretched(0, 0, 0, Lip);
        Icon = Face.Image("Icon", icon);
        Label = Face.Label("Label", text);
    }

    public Tone Tone { get; set; }

    public float Radius { get; set; } = 28;

    /// <summary>The part that moves; what is put on it moves too.</summary>
    public Element Face { get; }

    public Label Label { get; }

    public Image Icon { get; }

    /// <summary>
    /// Pressing cancels the hover lift: 2 at full hover, -6 at full press whatever the hover,
    /// leaving 2 of the lip's 8 showing.
    /// </summary>
    float Rise => hover * HoverLift * (1 - press) - press * (Lip - 2);

    public override void Paint(Painter painter, Rect rect)
    {
        var tone = button.Interactable ? Tone : Tone.Grey;
        var body = rect with { Height = rect.Height - Lip };
        var radius = MathF.Min(Radius, MathF.Min(body.Width, body.Height) / 2);
        painter.Box(body with { Y = body.Y - 6 }, Theme.Shadow, radius);
        painter.Box(body, tone.Lip * Color, radius);

        var face = body with { Y = body.Y + Lip + Rise };
        painter.Box(face, Lit(tone.Top), Lit(tone.Bottom), radius);

        // The allowance of Lip lets a square button count as round: at 88 by 88 the body is 88 by
        // 80, so a Radius of 40 or more gives 80 >= 80.
        var isRound = radius * 2 >= body.Width - Lip;
        var (margin, height) = (isRound ? face.Width * 0.22f : 12, MathF.Min(face.Height * 0.36f, 44));
        var gloss = new Rect(face.X + margin, face.Max.Y - 7 - height, face.Width - 2 * margin, height);
        painter.Box(gloss, Color.White.WithAlpha(0.25f), MathF.Min(height / 2, radius * 0.7f));
    }

    /// <summary>Sizes the icon and the lettering to the button.</summary>
    internal void FitParts()
    {
        var height = Face.Height;
        Label.Style = Fonts.OnGloss(Math.Clamp(height * 0.4f, 26, 48));
        var iconRoom = Icon.Picture is null || Label.Text == "" ? 0 : height * 0.62f;
        // A wide button repeats the icon's room at the right to keep the text centred on the whole
        // button. A 320 by 104 one has a face 96 high, and 320 is below 432, so its text gets that
        // space instead.
        var staysCentred = Face.Width > 4.5f * height;
        Label.Stretched(16 + iconRoom, 0, staysCentred ? 16 + iconRoom : 16, 0);
        if (iconRoom > 0)
            Icon.Sized(height * 0.56f).At(Anchor.Left, 24 + iconRoom / 2, 0);
        else
            Icon.Sized(MathF.Min(Face.Width, height) * 0.62f).At(Anchor.Centre);
    }

    /// <summary>
    /// A step of 1 spans the whole range, so both values reach their goals at once instead of
    /// freezing midway.
    /// </summary>
    protected override void OnDisable() => Ease(1);

    protected override void OnFrame() => Ease(Speed * Time.RealDelta);

    Color Lit(Color shade) => shade.Lighter(0.16f * hover * (1 - press)).Darker(0.1f * press) * Color;

    void Ease(float step)
    {
        var before = Rise;
        var live = IsRunning && button.Interactable;
        hover = Maths.MoveTowards(hover, live && button.IsHovered ? 1 : 0, step);
        // A press shows in full at once, and only the release is eased, over about 1/14 of a
        // second.
        press = live && button.IsDown ? 1 : Maths.MoveTowards(press, 0, step);
        // Face is inset by Lip at the bottom only, so its resting centre is half a lip above the
        // button's.
        if (Rise != before)
            Face.At(0, Lip / 2 + Rise);
    }
}
