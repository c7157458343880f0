/*
 * Checks what the display draws over the table: which panels hide the cue, when the bar behind the
 * opening message shows, and the wording under the scores. Positions and opacities are read from
 * the running scene after enough frames for them to settle or animate. IsCovered decides whether a
 * point is hidden by walking the Hud with Tree and multiplying opacities with OpacityOf.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_cue_passes_under_the_header_the_prize_the_power_bar_and_the_hint_line_also_while_the_bar_is_dimmed()
    {
        // Waits for the bot to aim, since the bar is dimmed on its turn, and half a second more
        // for the dimming to take effect.
        using var app = AgainstBot().Nudge().Until(() => Table is { isRobotTurn: true, IsAiming: true }, 10).Wait(0.5);
        var bar = Table.mySlider.Element;
        Assert.True(bar.Opacity < 0.5f);

        var hint = SceneObject.Find("Hint")!.Require<Element>();
        // An empty hint would make the check on its panel worthless.
        Assert.NotEqual("", hint.Owner.Require<Label>().Text);
        var header = SceneObject.Find("Header")!;
        Element[] parts =
        [
            header.Require<Element>(), header.FindChild("Dial")!.Require<Element>(), bar,
            bar.Owner.FindChild("Caption")!.Require<Element>(), hint,
        ];
        foreach (var part in parts)
        {
            // Keeps the sample points two units inside the edge, so that rounding at the border
            // does not decide the result.
            var rect = part.ScreenRect.Inset(2);
            // The four corners, the centre and a point halfway from it to either side.
            Vector2[] points =
            [
                rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y),
                rect.Centre, rect.Centre - new Vector2(rect.Width / 4, 0), rect.Centre + new Vector2(rect.Width / 4, 0),
            ];
            foreach (var point in points)
                Assert.True(IsCovered(point), $"The table shows through {part.Owner.Name} at {point}");
        }
    }

    [Fact]
    public void The_bar_of_the_opening_message_shows_only_with_its_letters_and_shrinks_with_them()
    {
        using var app = TestApp.Playing(Game.Pool, new() { Schedule = 1 });
        var bar = Table.BottomText_Bg.Require<Element>();
        var line = Playing_Ui.Inst.BottomText.Owner;
        int withBar = 0, shrinking = 0;
        // Compares bar and text in each frame, because a bar that came a frame early or late would
        // be missed by checks at the end.
        for (int frame = 0; frame < 200; frame++)
        {
            app.Frames(1);
            var text = line.Require<Label>().Text;
            bool lettered = text != "" && line.Require<Element>().IsShown;
            Assert.True(bar.IsShown == lettered, $"The bar and the text \"{text}\" part in frame {frame}");
            if (!bar.IsShown) continue;
            withBar++;
            // The bar must copy the text's scale exactly, also while both shrink.
            Assert.Equal(line.Transform.LocalScale, bar.Transform.LocalScale);
            if (line.Transform.LocalScale.X < 1) shrinking++;
        }

        // The whole message came, with the two blanks after the name, and the bar went away with it.
        Assert.Equal(Match.User.Name + "  is Breaking", Playing_Ui.Inst.BottomText.Message);
        // Guards the loop: the comparisons mean something only if the bar was up for over 60
        // frames and shrank in more than three.
        Assert.True(withBar > 60 && shrinking > 3, $"{withBar} frames with the bar, {shrinking} of them shrinking");
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void A_count_of_one_under_a_score_reads_ball_potted()
    {
        // Player One has potted the 1 and then loses on an early 8, which ends with a count of one
        // against none.
        using var app = TwoPeople().WithSolids().Pot(8).Wait(1);
        var layout = GameResult.Inst.Layout;
        // Reads the user's score and caption, then the opponent's, in the order of the expected
        // list.
        string[] read = [.. new[] { layout.User, layout.Opponent }.SelectMany(side =>
            new[] { side.Score.Text, side.Owner.FindChild("Potted")!.Require<Label>().Text })];
        Assert.Equal(["1", "ball potted", "0", "balls potted"], read);
    }

    /// <summary>Whether a panel of the display hides the table and its cue at that point of the screen.</summary>
    static bool IsCovered(Vector2 point) => Tree(SceneObject.Find("Hud")!).Any(item =>
        item.Get<Plate>() is { Color.A: 1 } && item.Get<Element>() is { IsShown: true } element
        && OpacityOf(item) == 1 && element.ScreenRect.Contains(point));

    /// <summary>
    /// Opacity passes down the tree: an item at 0.5 under a parent at 0.5 gives 0.25. An item
    /// without an Element counts as 1.
    /// </summary>
    static float OpacityOf(SceneObject item) =>
        (item.Get<Element>()?.Opacity ?? 1) * (item.Parent is { } parent ? OpacityOf(parent) : 1);

    /// <summary>
    /// Yields the root itself first and then its descendants, a parent before its children.
    /// </summary>
    static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);
}
