/*
 * Builds input controls out of plates and a shared knob. Each of the switch, slider and text field
 * builders lays out its visible parts under a new child of the parent, adds the control to that
 * element and returns the control. The switch and the text field restyle themselves from
 * StateChanged handlers that read the control's current state. The scroll bar has no handler and
 * works out its thumb from the view whenever it is painted.
 */
namespace SportsGame.Kit;

/// <summary>Makes the themed switch, slider, text field and list.</summary>
public static class InputBuilders
{
    /// <summary>
    /// Half the 132 track less half the 56 knob is 38, so a travel of 30 leaves 8 at the end, the
    /// same gap as above and below.
    /// </summary>
    const float KnobTravel = 30;

    public static Toggle Switch(this Widget parent, string name, bool on, Action<bool>? changed = null)
    {
        var track = parent.Plate(name, Theme.Track, Plate.Round).Sized(132, 72).Rimmed(Theme.Ink, 4);
        var knob = Knob(track, 56).At(on ? KnobTravel : -KnobTravel, 0);
        var toggle = track.Add(new Toggle { IsOn = on }).Springy(knob, 1.08f);
        toggle.Changed += changed;
        toggle.StateChanged += () =>
        {
            Shade();
            knob.Owner.MoveLocalTo(x: toggle.IsOn ? KnobTravel : -KnobTravel).Over(0.14f, Ease.OutCubic).RealTime();
        };
        // IsOn was set before the handler was attached, so the first colours are applied by hand.
        Shade();
        return toggle;

        void Shade()
        {
            // A switch that is on but not interactable turns grey, and only the knob's place and
            // the shading still tell it from off.
            var tone = toggle.IsOn && toggle.Interactable ? Tone.Green : Tone.Grey;
            (track.Color, track.BottomColor) = toggle.IsOn ? (tone.Bottom, tone.Top) : (tone.Lip, tone.Bottom);
        }
    }

    /// <summary>A slider from 0 to 1, lying or standing as its direction says.</summary>
    public static Slider Slider(
        this Widget parent, string name, float length = 480, SliderDirection direction = SliderDirection.Right, Tone? tone = null)
    {
        var upright = direction is SliderDirection.Up or SliderDirection.Down;
        // Insets across the bar: 68 less 22 on both sides leaves it 24 thick, and the track
        // reaches 4 further all round.
        var (x, y) = upright ? (22f, 0f) : (0f, 22f);
        var shades = tone ?? Tone.Gold;
        var root = parent.Child(name).Sized(upright ? 68 : length, upright ? length : 68);
        root.Plate("Track", Theme.Ink, Plate.Round).Stretched(x - 4, y - 4, x - 4, y - 4).Rimmed(Theme.Track, 3);
        var bar = root.Child("Bar");
        bar.Plate("Fill", shades.Top, Plate.Round, shades.Bottom).Stretched(x, y, x, y);
        var knob = Knob(root, 56);
        return root.Add(new Slider { Direction = direction, Bar = bar, Handle = knob }).Springy(knob, 1.1f);
    }

    public static TextField TextField(
        this Widget parent, string name, string placeholder = "", int maxLength = 16, float width = 560)
    {
        var box = parent.Plate(name, Color.Hex(0xE4EAFB), 24, Color.White).Sized(width, 96).Rimmed(Theme.Ink, 4);
        var style = Fonts.Bold(40).Left().In(Theme.Ink);
        var field = box.Add(new TextField
        {
            Label = box.Label("Text", "", style).Stretched(30, 0, 30, 0),
            Placeholder = box.Label("Placeholder", placeholder, style.In(Tone.Grey.Top)).Stretched(30, 0, 30, 0),
            MaxLength = maxLength,
        });
        field.StateChanged += () =>
        {
            // Focus wins over hover, and a field that is not interactable keeps the plain rim even
            // while focused.
            var lit = field.Interactable && (field.IsFocused || field.IsHovered);
            box.Rimmed(!lit ? Theme.Ink : field.IsFocused ? Theme.Gold : Theme.Sky, lit ? 6 : 4);
        };
        return field;
    }

    /// <summary>Shows along the list's edge how far it has been scrolled.</summary>
    public static ScrollView WithScrollBar(this ScrollView view)
    {
        view.Group("ScrollBar").Add(new ScrollBar(view));
        return view;
    }

    static Element Knob(Widget parent, float size)
    {
        var knob = parent.Child("Knob").Sized(size).Blocking();
        knob.Plate("Shadow", Theme.Shadow, Plate.Round).At(0, -4);
        knob.Plate("Top", Color.White, Plate.Round, Theme.Mist);
        return knob;
    }

    sealed class ScrollBar(ScrollView view) : Graphic
    {
        const float Thickness = 10;
        const float ShortestThumb = 64;

        public override void Paint(Painter painter, Rect rect)
        {
            if (view.Range <= 0)
                return;
            var track = view.Horizontal
                ? rect with { Height = Thickness }
                : rect with { X = rect.Max.X - Thickness, Width = Thickness };
            var length = view.Horizontal ? rect.Width : rect.Height;
            // The thumb takes the visible share of the content: length 600 with range 600 gives
            // 300. Range 9000 would give 37.5, so the minimum of 64 applies.
            var thumb = MathF.Max(ShortestThumb, length * length / (length + view.Range));
            // Clamped so that progress outside 0 to 1 cannot push the thumb off the track.
            var passed = (length - thumb) * Maths.Clamp01(view.Progress);
            painter.Box(track, Theme.Shadow, Thickness / 2);
            // Y grows upwards, so a vertical thumb is measured down from Max.Y and progress 0 puts
            // it at the top.
            painter.Box(
                view.Horizontal
                    ? track with { X = track.X + passed, Width = thumb }
                    : track with { Y = track.Max.Y - passed - thumb, Height = thumb },
                Theme.Mist, Thickness / 2);
        }
    }
}
