/*
 * Checks where elements land on a screen of 1920 by 1080 whose y runs upwards, and what the
 * interface reports as visible. The tests build a small tree under the Overlay canvas that UiTest
 * made, change it, and compare sizes, positions or texts. Layouts are read only after a frame has
 * run. An element without a size of its own is 100 by 100, and some expected numbers rest on that.
 */
namespace SportsGame.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_and_stretched_elements_follow_a_turn_of_the_screen()
    {
        var corner = Overlay.Child("Corner").At(Anchor.TopRight, -80, -60);
        var sheet = Overlay.Child("Sheet").Pivoted(Anchor.Left).Stretched(10, 20, 30, 40);
        var foot = sheet.Child("Foot").At(Anchor.BottomRight, -5, 5);
        Near(new(1840, 1020), corner.ScreenCentre);

        Screen.Orientation = Orientation.Portrait;
        Bench.Frames(1);

        Near(new(1000, 1860), corner.ScreenCentre);
        // Stretched takes left, top, right and bottom: turned, the screen is 1080 by 1920, so the
        // width is 1080 - 10 - 30 = 1040 and the height 1920 - 20 - 40 = 1860.
        Assert.Equal(new Rect(10, 40, 1040, 1860), sheet.ScreenRect);
        Near(new(1045, 45), foot.ScreenCentre);
    }

    [Fact]
    public void The_anchored_position_and_the_transform_are_one_value()
    {
        var left = Overlay.Child("Left").At(Anchor.Left, 100, 0);
        left.Transform.Position += new Vector3(25, 10, 7);
        Near(new(125, 10), left.AnchoredPosition);

        left.AnchoredPosition = new(0, 0);
        // The left edge lies 960 from the canvas centre, so an anchored zero is a local x of -960,
        // and z keeps its 7.
        Assert.Equal(new Vector3(-960, 0, 7), left.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 1310)]
    public void A_new_parent_keeps_either_the_world_pose_or_the_anchored_position(bool keepWorldPose, float x)
    {
        var item = Overlay.Child("Item").At(Anchor.Left, 100, 0);
        // Panel's left edge is at 960 + 300 - 50 = 1210, so an anchored 100 that is kept moves the
        // item to 1310.
        item.Owner.SetParent(Overlay.Child("Panel").At(300, 0).Owner, keepWorldPose);
        Near(new(x, 540), item.ScreenCentre);
    }

    [Fact]
    public void A_camera_canvas_gives_its_elements_world_positions_and_takes_clicks()
    {
        var camera = Scenes.Current.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true, HalfHeight = 5 });
        var button = Listening(Scenes.Current.Add("Pitch").Canvas(camera, shortSide: 520), "Player").At(104, -130);
        // The short side of 520 units spans 10 world units, 52 to one: 104 / 52 = 2.
        Near(new(2, -2.5f), button.Transform.Position.XY);

        camera.Transform.Position += Vector3.UnitX;
        Bench.Frames(1);
        Near(new(3, -2.5f), button.Transform.Position.XY);

        Click(Middle);
        // The canvas went along with the camera, so the button is still 104 * 1080 / 520 = 216
        // pixels right of the middle and 270 below it.
        Click(new(960 + 216, 270));
        Assert.Equal(["Player"], Heard);
    }

    [Fact]
    public void A_grid_follows_sibling_order_and_closes_gaps()
    {
        var grid = Overlay.Child("Grid").Grid(columns: 2, cell: new(100, 50), spacing: new(10, 20), fit: true);
        Element a = grid.Child("A"), b = grid.Child("B"), c = grid.Child("C");
        Bench.Frames(1);
        Near(new(210, 120), grid.Size);
        // Two cells and a gap make 210 by 120; the third child opens the second row.
        Near(new(-55, -35), c.AnchoredPosition);

        c.Owner.SiblingIndex = 0;
        Bench.Frames(1);
        Near(new(-55, 35), c.AnchoredPosition);
        Near(new(55, 35), a.AnchoredPosition);

        a.Owner.Destroy();
        Bench.Frames(2);
        Near(new(55, 0), b.AnchoredPosition);

        c.Owner.Active = false;
        Bench.Frames(1);
        Near(new(100, 50), grid.Size);
    }

    [Fact]
    public void Nested_layouts_settle_within_a_frame()
    {
        var column = Overlay.Child("Column").Column(10, Anchor.TopLeft, padding: 5, fit: true);
        var row = column.Child("Row").Row(10, fit: true);
        row.Child("Small").Sized(40);
        var last = column.Child("Last").Sized(20);
        Bench.Frames(1);

        row.Child("Large").Sized(60);
        Bench.Frames(1);

        // The row grows to 40 + 10 + 60 = 110 by 60, and the column to 110 + 2 * 5 = 120 by 5 + 60
        // + 10 + 20 + 5 = 100.
        Near(new(120, 100), column.Size);
        Near(new(-45, -35), last.AnchoredPosition);
    }

    [Fact]
    public void A_reversed_column_stacks_its_last_child_on_top()
    {
        var column = Overlay.Child("Column").Column(10, fit: true);
        var under = column.Child("Under").Sized(100, 40);
        var heading = column.Child("Heading").Sized(100, 20);
        column.Owner.Require<Layout>().Reversed = true;
        Bench.Frames(1);

        Near(new(0, 25), heading.AnchoredPosition);
        Near(new(0, -15), under.AnchoredPosition);
    }

    [Fact]
    public void Only_what_can_be_seen_is_reported()
    {
        Overlay.Label("Shown", "shown");
        Overlay.Label("Inactive", "inactive").Hidden();
        Overlay.Group("Collapsed").Scaled(0).Label("Inner", "collapsed");
        Overlay.Label("Outside", "outside").At(0, 900);
        // The window is 100 high, so a label 200 above its centre is cut off though it lies on the
        // screen.
        Overlay.Child("Window").Clipped().Label("Scrolled", "scrolled").At(0, 200);
        Scenes.Current.Canvas("Off").Label("Text", "disabled").Element.Canvas!.Enabled = false;
        Listening(Overlay, "Ok").Label("Caption", "Yes");

        Assert.Equal(["shown", "Yes"], Ui.VisibleTexts());
        Assert.Equal("Yes", Assert.Single(Ui.VisibleControls()).Caption);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing()
    {
        Listening(Overlay.ScrollView("List").Content.Column(fit: true), "Button").WithKeys(Key.J);
        Move(new(960, 1050));
        // These frames let one-time allocations happen before the count is taken.
        Bench.Frames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Bench.Frames(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
