/*
 * Builds one bowler's score row and returns the handles through which later code can fill and
 * highlight it. Add lays out the card and portrait, then one set of background cells for each
 * FramesType, the mark, and as many frames as the longest game needs. The number, throw and total
 * labels all start empty.
 */
namespace SportsGame.Bowling;

/// <summary>One side's row of frames.</summary>
/// <param name="Backgrounds">The cells for five, seven and ten frames.</param>
/// <param name="Mark">The outline of the frame that is being bowled.</param>
internal sealed record ScoreCard(PinrushFrames[] Frames, SceneObject[] Backgrounds, Plate Mark)
{
    public const float Width = 910, Height = 124;

    const float TabWidth = 104, Gap = 3, Radius = 14;

    /// <summary>The share of a frame's height that its total takes, under the two throws.</summary>
    const float TotalShare = 0.54f;

    public static ScoreCard Add(Widget parent, string name, float y, Contestant bowler, Color color)
    {
        // The horizontal offset is to the card's middle: 910 / 2 + 6 = 461 leaves 6 units free at
        // its left edge.
        var card = parent.Plate(name, Theme.DeepNight, 22).Sized(Width, Height).At(Anchor.TopLeft, Width / 2 + 6, y);
        card.Portrait("Portrait", 84, bowler.Picture).At(Anchor.Left, TabWidth / 2, 0);
        var row = card.Group("Frames").Stretched(TabWidth, 5, 5, 5);
        // Enum.GetValues sorts by numeric value, so a background's index follows the order of the
        // FramesType values.
        SceneObject[] backgrounds = [.. Enum.GetValues<FramesType>().Select(type => AddCells(row, type.Count()))];
        var mark = row.Plate("Mark", color.WithAlpha(0.14f), Radius + Gap).Rimmed(color, 5);
        var frames = Enumerable.Range(1, FramesType.Ten.Count()).Select(number => AddFrame(row, number, color));
        // The frames query is lazy: its boxes are created here, after the mark. Enumerating it
        // twice would add a second set of boxes.
        return new([.. frames], backgrounds, mark);
    }

    static SceneObject AddCells(Element row, int count)
    {
        var cells = row.Group($"Background{count}");
        for (int i = 0; i < count; i++)
        {
            var cell = cells.Child("Column").InColumn(i, count).Plate("Cell", Theme.Night, Radius).Stretched(Gap);
            // The bar straddles the border between total and throws, from 0.525 to 0.555 of the
            // height.
            cell.Plate("Across", Theme.DeepNight).Covering(new(0, TotalShare - 0.015f), new(1, TotalShare + 0.015f));
            cell.Plate("Between", Theme.DeepNight).Covering(new(0.49f, TotalShare), new(0.51f, 1));
        }

        return cells.Owner;
    }

    static PinrushFrames AddFrame(Element row, int number, Color color)
    {
        var box = row.Child($"Frame{number}");
        var faint = Fonts.Caption(30).In(Theme.Mist.WithAlpha(0.6f));
        return new PinrushFrames
        {
            Label = $"{number}",
            LabelText = box.Label("Number", "", faint).Sized(44).At(Anchor.BottomLeft, 30, 28),
            FrameParentRef = box,
            ThrowsText = [Throw(0), Throw(0.5f)],
            TotalTextRef = box.Label("Total", "", Fonts.Score(50).In(color)).Covering(Vector2.Zero, new(1, TotalShare + 0.03f)),
        };

        // Each throw takes half the width, and its box overlaps the total's by 0.06 of the height.
        Label Throw(float left) =>
            box.Label("Throw", "", Fonts.Bold(40)).Covering(new(left, TotalShare - 0.03f), new(left + 0.5f, 1));
    }
}
