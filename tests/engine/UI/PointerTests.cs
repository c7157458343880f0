/*
 * Drives the pointer, the wheel and the keys through the helpers of UiTest and checks who hears
 * what, and in which order. Listener and Aim components and the buttons write into the shared
 * Heard list, which is compared as a whole, so an event too many fails a test just as a missing
 * one does. Screen points are offsets from Middle, where an element lies that was given no
 * position. The later tests do the same for scroll views, sliders and text fields, whose state
 * they read directly.
 */
namespace SportsGame.Engine.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_pressed_element_keeps_the_pointer_and_hears_the_release_before_the_end_of_the_drag()
    {
        Overlay.Child("Pad").Add(new Listener(Heard));
        Listening(Overlay, "Other").At(300, 0);

        Down(Middle);
        // Three pixels stay inside the dead zone and are not heard. They are not lost either: the
        // first drag reports the whole 200 from the press.
        Move(Middle + new Vector2(3, 0));
        Move(Middle + new Vector2(200, 0));
        // The pointer is now between Pad, which ends 50 from the middle, and Other, which starts
        // at 250. It counts as over the interface only because Pad holds it.
        Assert.True(Ui.IsPointerOver);
        Move(Middle + new Vector2(300, 0));
        Bench.Frames(3);
        Up();

        // Other lies under the pointer at the release but hears nothing, and Pad gets no click
        // because the release is off it.
        Assert.Equal(["down Pad", "begin", "drag 200", "drag 100", "up", "end"], Heard);
    }

    [Fact]
    public void A_press_that_the_background_cut_off_is_let_go_on_return_but_clicks_nothing()
    {
        Overlay.Child("Pad").Add(new Listener(Heard));
        var button = Listening(Overlay, "Button").At(300, 0);

        foreach (var at in (Vector2[])[Middle, button.Element.ScreenCentre])
        {
            Down(at);
            Move(at + new Vector2(20, 0));
            // The press is still held when the background comes, so up and end must be heard with
            // no finger lifted. The later Up must add nothing.
            Runtime.Current.SetBackground(true);
            Bench.Frames(2);
            Runtime.Current.SetBackground(false);
            Bench.Frames(2);
            Up();
        }
        Click(Middle);

        // The last three entries come from the plain click after the loop: the cut-off presses
        // have not left the pointer stuck. Button is missing since its press never became a click.
        Assert.Equal(["down Pad", "begin", "drag 20", "up", "end", "down Pad", "up", "click"], Heard);
    }

    [Fact]
    public void A_surface_that_skips_the_dead_zone_hears_every_pixel_and_the_others_keep_it()
    {
        Overlay.Child("Pad").Add(new Listener(Heard));
        Overlay.Child("Aim").At(300, 0).Add(new Aim(Heard));
        var aim = Middle + new Vector2(300, 0);

        // Both surfaces get the same moves. Pad is silent at 1 and 3, then hears 6 in one piece;
        // Aim hears 1, 2, 3 and 1.
        foreach (var from in (Vector2[])[Middle, aim])
        {
            Down(from);
            Move(from + new Vector2(1, 0));
            Move(from + new Vector2(3, 0));
            Move(from + new Vector2(6, 0));
            Move(from + new Vector2(7, 0));
            Up();
        }
        // A click without movement begins no drag, even on a surface that skips the dead zone, so
        // this adds nothing to the list.
        Click(aim);

        Assert.Equal(
            ["down Pad", "begin", "drag 6", "drag 1", "up", "click", "end", "aim begins", "aim 1 at 1261", "aim 2 at 1263",
                "aim 3 at 1266", "aim 1 at 1267", "aim ends"],
            Heard);
    }

    /// <summary>
    /// Each step takes away the current taker or covers the rest: the higher canvas wins, then the
    /// later sibling. A z scale of 0 leaves an element clickable, as it stays flat on the screen,
    /// while a y scale of 0 leaves no area to hit. The last click ends at the blocking group.
    /// </summary>
    [Fact]
    public void A_click_goes_to_the_topmost_taker()
    {
        var top = Listening(Scenes.Current.Canvas("Above", order: 1), "top");
        Listening(Overlay, "first");
        var second = Listening(Overlay, "second");
        Overlay.Label("Passive", "lets clicks through");

        Click(Middle);
        top.Element.Canvas!.Enabled = false;
        Click(Middle);
        second.Transform.LocalScale = new(1, 1, 0);
        Click(Middle);
        second.Transform.LocalScale = new(1, 0, 1);
        Click(Middle);
        Overlay.Group("Dimmer").Blocking();
        Click(Middle);

        Assert.Equal(["top", "second", "second", "first"], Heard);
    }

    [Fact]
    public void The_nearest_listening_collider_hears_what_no_element_stops()
    {
        var scene = Scenes.Current;
        scene.Add("Camera").At(0, 0, -10).Add<Camera>();
        // Deaf is nearest to the camera but has no handler, so it must not shield Ball behind it.
        scene.Add("Deaf").At(0, 0, -5).Sphere3D(1);
        var ball = scene.Add("Ball").At(0, 0, -2).Sphere3D(1).With(new Listener(Heard));
        // The collider sits on the child and the listener on the parent, so the event has to climb
        // from Rim to Piece.
        scene.Add("Piece").With(new Listener(Heard)).Child("Rim").Circle2D(1);
        var cover = Overlay.Group("Cover").Blocking();

        Click(Middle);
        cover.Owner.Active = false;
        // With the cover gone, a click in the screen's corner still meets no collider.
        Click(Vector2.Zero);
        Assert.Empty(Heard);

        Down(Middle);
        Move(Middle + new Vector2(600, 0));
        Up();
        ball.Active = false;
        Click(Middle);
        Assert.Equal(["down Ball", "begin", "drag 600", "up", "end", "down Piece", "up", "click"], Heard);
    }

    [Fact]
    public void Keys_press_only_what_a_click_could_and_not_what_they_have_just_opened()
    {
        var panel = Overlay.Group("Panel").Blocking().Hidden();
        Listening(panel, "close").WithKeys(Key.Back).OnClick(() => panel.Owner.Active = false).At(200, 0);
        var open = Listening(Overlay, "open").WithKeys(Key.Back).OnClick(() => panel.Owner.Active = true);
        // As first sibling, open lies under the panel, so the shown panel blocks its key as it
        // would block a click.
        open.Owner.SiblingIndex = 0;

        // One tap must press open alone, although close has the same key and is visible as soon as
        // the panel is shown. The second tap reaches close only.
        Tap(Key.Back);
        Tap(Key.Back);
        open.Interactable = false;
        // The panel is closed again, so nothing covers the button: the key and the click fail only
        // because it is not interactable.
        Tap(Key.Back);
        Click(Middle);

        Assert.Equal(["open", "close"], Heard);
    }

    [Fact]
    public void A_held_button_is_released_when_hidden_but_never_before_a_physics_step_saw_it()
    {
        var button = Overlay.Child("Walk").Clickable().WithKeys(Key.Left).OnPress(() => Heard.Add("go"), () => Heard.Add("stop"));
        Down(Middle);
        Bench.Frames(5);
        button.Owner.Active = false;
        Bench.Frames(1);
        Assert.Equal(["go", "stop"], Heard);

        Up();
        button.Owner.Active = true;
        // A physics step of a whole second is far longer than the frames of the tap. The button
        // has to stay down until a step has run, or game code in the physics step would miss the
        // tap.
        Time.Step = 1;
        Tap(Key.Left);
        Assert.True(button.IsDown);
        Bench.Seconds(1.1);
        Assert.False(button.IsDown);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_bounds_and_does_not_click_but_a_slight_slip_does()
    {
        // The view is 300 high around the middle, from y 390 to 690, and ten rows of 100 fill
        // 1000, which leaves 700 to scroll.
        var list = Overlay.ScrollView("List").Sized(300);
        list.Content.Column(fit: true);
        foreach (var row in Enumerable.Range(0, 10))
            Listening(list.Content, $"row {row}");

        Down(Middle);
        Move(Middle + new Vector2(0, 100));
        // Holding still for a second takes the speed out of the drag, so the list does not roll on
        // after the release.
        Bench.Seconds(1);
        Up();
        Down(Middle);
        // The list has moved by 100, which puts row 2 under the middle. A slip of 8 pixels each
        // way still clicks it.
        Move(Middle + new Vector2(8, 8));
        Up();
        // Row 4 of the content would lie at y 340, but the view ends at 390, so nothing may be
        // clicked.
        Click(Middle - new Vector2(0, 200));
        Assert.Equal(["row 2"], Heard);

        Move(Middle);
        Bench.Devices.Scroll(-100);
        Bench.Seconds(1);
        Assert.Equal(700, list.Offset);

        // Moving the content's transform moves the list too: after a frame Offset follows the new
        // place and does not return to 700.
        list.Content.Transform.Position = list.Content.Transform.Position with { Y = 0 };
        Bench.Frames(1);
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(0.000911882f)]
    [InlineData(0.135f)]
    public void A_rolled_list_has_its_deceleration_rate_of_the_way_left_after_a_second_and_goes_about_as_far(float rate)
    {
        var list = Overlay.ScrollView("List").Sized(300);
        list.Content.Column(fit: true);
        foreach (var row in Enumerable.Range(0, 10))
            Listening(list.Content, $"row {row}");
        list.DecelerationRate = rate;

        Move(Middle);
        Bench.Devices.Scroll(-1);
        Bench.Seconds(1);
        float first = list.Offset;
        Bench.Seconds(5);
        // After six seconds the roll is as good as over, so the last offset stands for the whole
        // way. With a rate of 0.135 about 59 of 68 are done after the first second, which leaves
        // 0.135 of the way.
        Assert.Equal(rate, 1 - first / list.Offset, 0.02);
        Assert.Equal(68, list.Offset, 2.5);
    }

    [Theory]
    [InlineData(SliderDirection.Right, 7.5f, 25, 0)]
    [InlineData(SliderDirection.Down, 1, 0, 40)]
    public void A_slider_follows_the_pointer_and_moves_its_handle(SliderDirection direction, float value, float x, float y)
    {
        var track = Overlay.Child("Power");
        var slider = track.Add(new Slider { Max = 10, Direction = direction, Handle = track.Child("Handle") });

        // The track is 100 wide and high. To the right the pointer is at 75 of 100, which gives
        // 7.5; downwards it is 10 below the top edge, which gives 1. The handle moves along the
        // slider's axis only.
        Down(Middle + new Vector2(25, 40));
        Assert.Equal(value, slider.Value, 0.001f);
        Near(Middle + new Vector2(x, y), slider.Handle!.ScreenCentre);

        // This point is beyond the end of the track in both directions, so the value stops at Max.
        Move(new(1900, 0));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_until_the_edit_ends()
    {
        var box = Overlay.Child("Name");
        var field = box.Add(new TextField { Label = box.Label("Text", "", new TextStyle { Rich = true }), MaxLength = 6 });
        field.Finished += Heard.Add;
        Listening(Overlay, "shoot").At(300, 0).WithKeys(Key.K);

        Click(Middle);
        Bench.Devices.Type("<b>\n😀ko");
        Tap(Key.K);
        // The line break is dropped and the emoji takes two of the six places, so the final o no
        // longer fits. K does not reach the shoot button while the field is edited.
        Assert.Equal("<b>😀k", field.Text);
        Assert.False(field.Label.Style.Rich);

        // Two strokes remove k and then the emoji whole, both halves of its surrogate pair.
        Tap(Key.Backspace);
        Tap(Key.Backspace);
        Click(Vector2.Zero);
        Bench.Devices.Type("x");
        Tap(Key.K);
        Assert.Equal(["<b>", "shoot"], Heard);
        Assert.Equal("<b>", field.Text);
    }

    /// <summary>
    /// Logs the position with the delta, so the test sees both where the pointer is and how far it
    /// came since the last event.
    /// </summary>
    sealed class Aim(List<string> heard) : Component, IDragHandler
    {
        public bool SkipsDeadZone => true;

        public void OnDragBegin(PointerEvent pointer) => heard.Add("aim begins");

        public void OnDrag(PointerEvent pointer) => heard.Add($"aim {pointer.Delta.X} at {pointer.Position.X}");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("aim ends");
    }
}
