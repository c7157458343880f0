namespace SportsGame.Kit;

/// <summary>Makes the widgets that tell the player something.</summary>
public static class MessageBuilders
{
    const float HandShape = 220f / 280;

    /// <summary>A pop-up, showing until it is <c>Hidden()</c> or <c>Scaled(0)</c>. Up to 1000 wide fits upright.</summary>
    public static Popup Popup(this Widget parent, string name, string title, string? text = null, float width = 920)
    {
        var root = parent.Group(name);
        return root.Add(new Popup(root, title, text, width));
    }

    /// <summary>A line of advice on a dark pill near the bottom. An empty text shows nothing.</summary>
    public static Label Hint(this Widget parent, string name, string text)
    {
        var label = TextPill.Make(parent, name, text).At(Anchor.Bottom, 0, 110);
        return label.Adapting(upright =>
        {
            label.Style = Fonts.Body(upright ? 42 : 34).In(label.Color);
            label.Element.Size = upright ? new Vector2(920, 165) : new Vector2(1400, 90);
        });
    }

    /// <summary>A pointing glove, with which a tutorial shows a gesture.</summary>
    public static Image Hand(this Widget parent, string name = "Hand", float height = 280) =>
        parent.Image(name, "Widgets/hand").Sized(height * HandShape, height);

    /// <summary>A bobbing sign that points down at the user's character.</summary>
    public static Element YouMarker(this Widget parent)
    {
        var marker = parent.Child("Marker");
        marker.Image("You", "Widgets/you").Owner.Animated(new Clip().Looping().MoveY((0, 0), (0.4f, 16), (0.8f, 0)));
        return marker;
    }

    /// <summary>Springs a word up, and takes it away again after that many seconds. Build its label at scale 0.</summary>
    public static void Announce(this Label label, string text, float seconds = 1)
    {
        label.Text = text;
        label.Owner.PopUp(seconds);
    }

    /// <summary>Springs an object up to scale 1 and, after that many seconds, shrinks it away. A new call starts anew.</summary>
    public static void PopUp(this SceneObject item, float seconds)
    {
        item.StopTweens();
        item.Scaled(0.3f).ScaleTo(1).Over(0.3f, Ease.OutBack).Then(() => item.ScaleTo(0).Over(0.15f).Delayed(seconds));
    }

    /// <summary>A banner across the middle of the screen, at scale 0 until it is shown.</summary>
    public static Banner Banner(this Widget parent, string name = "Banner", string text = "")
    {
        var root = parent.Child(name).At(0, 90);
        var banner = root.Add(new Banner(root, text)).Scaled(0);
        return banner.Adapting(upright => banner.Label.Element.Width = upright ? 980 : 1600);
    }

    /// <summary>Confetti that waits for <see cref="Kit.Confetti.Burst"/>.</summary>
    public static Confetti Confetti(this Widget parent, string name = "Confetti") => parent.Child(name).Add(new Confetti());
}
