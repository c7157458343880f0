/*
 * Lays out results, popups and toasts on a canvas and inspects what a player would see or reach.
 * The bench field is initialised before the constructor body, which registers content and takes a
 * canvas from the current scene. Tests change widgets, step the bench so that layout and animation
 * run, then query Ui or the screen rectangles, whose Y grows upwards. ScrapCatcher replaces the
 * real painter where paint order or the spread of confetti matters.
 */
namespace SportsGame.Kit.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Bench bench = new();
    readonly Canvas canvas;

    public WidgetTests()
    {
        KitContent.Register();
        canvas = Scenes.Current.Canvas("Screen");
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_results_buttons_stay_put_when_its_picture_arrives()
    {
        var result = canvas.ResultLayout("Result");
        // Layout is given three frames to settle both before and after the picture arrives, since
        // the positions are compared exactly.
        bench.Frames(3);
        var before = result.Home.Transform.Position;
        result.Preview.Picture = Picture.White;
        bench.Frames(3);
        Assert.Equal(before, result.Home.Transform.Position);
    }

    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public void The_fullest_result_fits_the_screen_and_keeps_its_buttons_out_of_the_shared_picture(Orientation orientation)
    {
        var result = canvas.ResultLayout("Result");
        (result.Question.Text, result.Preview.Picture) = ("Again?", Picture.White);
        foreach (var extra in (string[])["Invite", "Rate", "Levels"])
        {
            result.AddButton(extra);
            result.AddLine(extra, extra);
        }
        result.ShowScores(1, 2);
        Screen.Orientation = orientation;
        bench.Frames(3);

        // The shared area is the left 1050 units in landscape and a square of 1080 starting 840
        // above the bottom in portrait.
        var shared = orientation == Orientation.Landscape ? new Rect(0, 0, 1050, 1080) : new Rect(0, 840, 1080, 1080);
        // Three of the seven controls are the extras added above, so the layout itself must supply
        // four that can be reached.
        Assert.Equal(7, Ui.VisibleControls().Count(control => control.IsReachable));
        Assert.All(Ui.Visible<Label>(), label => Assert.True(Holds(new Rect(Vector2.Zero, Screen.Size), label), label.Text));
        // Buttons are judged by their centres, whereas the title and the card below must lie
        // wholly inside the shared area.
        Assert.All(Ui.VisibleControls(), button => Assert.False(shared.Contains(button.Element.ScreenCentre)));
        // A toast, such as the one after sharing, rises in the lowest tenth of the window.
        Assert.All(Ui.VisibleControls(), button => Assert.True(button.Element.ScreenRect.Min.Y > Screen.Size.Y / 10));
        Assert.All(Ui.Visible<Label>(), label => Assert.True(label.Element.ScreenRect.Min.Y > Screen.Size.Y / 10, label.Text));
        Assert.True(Holds(shared, result.Title) && Holds(shared, result.Card));
        Assert.Empty(Catalogue.Missing);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Again?")]
    public void An_upright_result_leaves_no_gap_between_its_outcome_and_its_buttons(string question)
    {
        var result = canvas.ResultLayout("Result").Bind(home: () => { }, newGame: () => { }, share: () => { });
        var line = result.AddLine("Best", "Best score: 10");
        (result.Question.Text, result.Preview.Picture) = (question, Picture.White);
        result.ShowScores(1, 2);
        Screen.Orientation = Orientation.Portrait;
        bench.Frames(3);

        // The gap runs from the top of the preview up to the bottom of the score line. A negative
        // value would mean they overlap, and the empty question must not hold space open.
        Assert.InRange(line.Element.ScreenRect.Min.Y - result.Preview.Element.ScreenRect.Max.Y, 0, 80);
    }

    [Fact]
    public void A_later_outcome_replaces_every_marker_of_the_earlier_one()
    {
        var result = canvas.ResultLayout("Result");
        // The user's score comes first, so 1 to 2 makes the opponent the winner. The tie that
        // follows must clear the crown and both words.
        result.ShowScores(1, 2);
        Assert.True(result.Opponent.Crown.Active && result.Opponent.Won.Active && result.User.Lost.Active);

        result.ShowScores(2, 2);
        Assert.Contains("TIE", Ui.VisibleTexts());
        Assert.Empty(Ui.VisibleTexts().Intersect(["WINNER", "LOSER"]));
        Assert.False(result.Opponent.Crown.Active);
    }

    [Fact]
    public void A_win_is_celebrated_on_the_winners_side_and_behind_its_name_and_score()
    {
        var result = canvas.ResultLayout("Result");
        result.ShowScores(3, 0);
        var side = result.User;
        // On the card, before both sides, so that neither side's paper lies over the other's name and score.
        int behind = side.Celebration.Owner.SiblingIndex;
        Assert.Same(result.Card.Owner, side.Celebration.Owner.Parent);
        Assert.All([result.User.Owner, result.Opponent.Owner], part => Assert.True(part.SiblingIndex > behind));

        // Every scrap of the burst, from its throw until it has faded, stays nearer its own side than the other.
        var scraps = new ScrapCatcher();
        for (var frame = 0; frame < 40; frame++)
        {
            // Painting comes before the step, so the moment of the throw is included; 40 steps of
            // 0.1 s then follow the burst for 4 s. An empty rectangle at the origin makes a
            // vertex's X its distance from the middle.
            result.Confetti.Paint(scraps, Rect.Around(Vector2.Zero, Vector2.Zero));
            bench.Seconds(0.1);
        }
        // Widest starts at 0 and would pass the range check if nothing were painted, hence the
        // count.
        Assert.True(scraps.Count > 0);
        Assert.InRange(scraps.Widest, 0, 240);
    }

    [Fact]
    public void A_results_title_heads_it_and_is_painted_over_the_confetti_of_either_side()
    {
        var result = canvas.ResultLayout("Result");
        var subtitle = result.AddSubtitle("Level");
        subtitle.Text = "Level 3";
        var prize = result.AddLine("Prize", "+200 coins");
        result.ShowOutcome(1);
        // The win throws confetti on the user's side only, so a second burst is spawned for the
        // opponent to test the title against both.
        Confetti.Template.Spawn(result.Opponent.Celebration.Owner);
        bench.Seconds(0.4);

        var painted = new ScrapCatcher();
        ((IPaintable)canvas).Paint(painted);
        var calls = painted.Calls;
        // IndexOf gives -1 when the title is not painted, which fails the comparison as well.
        Assert.True(calls.LastIndexOf("confetti") < calls.IndexOf("YOU WON"), string.Join(", ", calls));
        Widget[] topDown = [result.Title, subtitle, result.Card, prize];
        float[] heights = [.. topDown.Select(part => part.Element.ScreenCentre.Y)];
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_a_won_match_shows_the_cup(int lead, bool shown)
    {
        var result = canvas.ResultLayout("Result");
        var (sun, cup) = result.AddCup();
        // The opposite outcome is shown first, so the final one must undo it: with a lead of -1
        // the cup has been won and has to disappear again.
        result.ShowOutcome(-lead);
        result.ShowOutcome(lead);
        bench.Frames(1);
        Assert.Equal((shown, shown), (sun.Element.IsShown, cup.Element.IsShown));
    }

    [Fact]
    public void A_popup_blocks_the_whole_screen_from_its_first_frame_and_opens_in_a_pause()
    {
        var pause = canvas.PauseButton();
        var popup = canvas.Popup("Leave", "Leave?").Scaled(0);
        var no = popup.AddButton("No");
        Assert.True(pause.IsReachable);

        // Even at a twentieth of its size the popup must block the pause button, so blocking
        // cannot depend on the area it covers. Only the scale of 0 above lets clicks through.
        popup.Scaled(0.05f);
        Assert.False(pause.IsReachable);

        // With game time stopped, the opening animation must run on another clock. The button's
        // screen width equals its own width only once the popup has reached full scale.
        Time.Scale = 0;
        popup.Show();
        bench.Seconds(0.5);
        Assert.True(no.IsReachable);
        Assert.Equal(no.Element.Width, no.Element.ScreenRect.Width, 0.01f);

        popup.Hide();
        Assert.True(pause.IsReachable);
    }

    [Fact]
    public void A_toast_outlasts_a_scene_load_and_messages_go_by_themselves()
    {
        Toast.Show("Saved", seconds: 2);
        bench.Load(scene => scene.Canvas("Next").Banner().Show("GOAL!")).Seconds(1);
        Assert.Equal(["GOAL!", "Saved"], Ui.VisibleTexts());

        Time.Scale = 0;
        // The toast has now had 2.5 s of its 2 s. Since game time stands still here, neither
        // message may depend on it to expire.
        bench.Seconds(1.5);
        Assert.Empty(Ui.VisibleTexts());
    }

    [Theory]
    [InlineData("one button where the toast rises", 1)]
    [InlineData("a row of them across the bottom", 7)]
    [InlineData("a button that comes while it shows", -1)]
    public void A_toast_stands_clear_of_every_button_throughout(string what, int count)
    {
        List<Button> buttons = [];
        // The sign of count selects the case and its size the number of buttons. Integer division
        // centres the row: seven buttons run from -840 to 840, and at 260 wide they leave gaps of
        // 20.
        for (int i = 0; i < Math.Abs(count); i++)
            buttons.Add(canvas.Button($"B{i}", "Home", width: 260).At(Anchor.Bottom, 280 * (i - Math.Abs(count) / 2), 84));
        var late = canvas.Button("Late", "Later", width: 420).At(Anchor.Bottom, 0, 300).Hidden();
        bench.Frames(2);

        Toast.Show("Copied to the clipboard. Paste it to a friend!");
        var toast = Ui.Visible<Label>().Single(label => label.Text.StartsWith("Copied", StringComparison.Ordinal));
        for (int frame = 0; frame < 170; frame++)
        {
            // The late button appears in the middle of the toast's life, so the toast must react
            // to it and not just choose a place at the start.
            if (count < 0 && frame == 60) late.Owner.Active = true;
            bench.Frames(1);
            // The pill is estimated from the text's width and a height of 40, because the test
            // concerns the visible message and not the label's own rectangle.
            var pill = Rect.Around(toast.Element.ScreenCentre, new(TextGuess.Width(toast.Text, toast.Style.Size), 40));
            foreach (var button in Ui.VisibleControls())
            {
                // Rectangles that are apart give a width or height of zero or less, so an overlap
                // needs both to be positive.
                var shared = pill.Intersect(button.Element.ScreenRect);
                Assert.True(shared.Width <= 0 || shared.Height <= 0,
                    $"With {what}, the toast covers {button.Owner.Name} in frame {frame}");
            }
        }
        Assert.True(toast.Element.ScreenCentre.Y < 540, "It stays near the bottom");
    }

    [Fact]
    public void A_toast_that_cannot_stand_clear_lets_the_click_through()
    {
        int clicks = 0;
        // The button fills the 1920 by 1080 screen, which leaves the toast nowhere clear to stand.
        canvas.Button("Everywhere", "", click: () => clicks++).Sized(1920, 1080);
        bench.Frames(2);
        Toast.Show("Picture saved");
        bench.Seconds(0.5);
        var toast = Ui.Visible<Label>().Single(label => label.Text == "Picture saved");

        var devices = bench.Devices;
        devices.MovePointer(toast.Element.ScreenCentre);
        // A click needs a frame with the pointer down before the release, or the press would not
        // be seen.
        devices.SetPointer(true);
        bench.Frames(1);
        devices.SetPointer(false);
        bench.Frames(2);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Two opposite corners are enough, because both rectangles are aligned to the axes.
    /// </summary>
    static bool Holds(Rect area, Widget widget) =>
        area.Contains(widget.Element.ScreenRect.Min) && area.Contains(widget.Element.ScreenRect.Max);

    /// <summary>Notes how far from the middle its triangles reach, and the texts painted between them.</summary>
    sealed class ScrapCatcher : QuietPainter
    {
        public int Count { get; private set; }

        public float Widest { get; private set; }

        /// <summary>The texts in the order painted, with "confetti" where scraps came between them.</summary>
        public List<string> Calls { get; } = [];

        public override void Text(string text, Rect rect, in TextStyle style) => Calls.Add(text);

        /// <summary>
        /// Each call is noted as confetti whatever its picture, and Count rises per vertex, not per
        /// triangle.
        /// </summary>
        public override void Triangles(Picture? picture, ReadOnlySpan<PaintVertex> vertices, bool additive = false)
        {
            Calls.Add("confetti");
            foreach (var vertex in vertices)
            {
                Count++;
                Widest = MathF.Max(Widest, MathF.Abs(vertex.Position.X));
            }
        }
    }
}
