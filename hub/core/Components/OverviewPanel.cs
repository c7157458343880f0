namespace SportsGame.Hub;

/// <summary>A panel that compares the two players before a match. Against the computer it stays closed.</summary>
public abstract class OverviewPanel : Widget
{
    const float FadeTime = 0.5f, RowHeight = 72, ColumnOffset = 380;

    public void isShow(bool val) => Owner.Scaled(val ? 1 : 0);

    /// <summary>Fades the panel from one opacity to another.</summary>
    public void SetHUD(float a, float b) => Owner.TweenValue(a, b, FadeInUI).Over(FadeTime).RealTime();

    /// <summary>Lays out a card with a row for each caption, and a column for each player.</summary>
    protected static (Card Card, Side User, Side Opponent) Lay(Widget canvas, params string[] captions)
    {
        var card = canvas.Card("OverView").Sized(1160, 340 + captions.Length * RowHeight);
        card.Title("Versus", "VS").At(Anchor.Top, 0, -130);
        var rows = captions.Select((caption, row) =>
        {
            var well = card.Well(caption).Sized(1060, RowHeight - 10).At(Anchor.Top, 0, -330 - row * RowHeight);
            well.Label("Caption", caption, Fonts.Caption(30)).Sized(400, 50);
            return well;
        }).ToList();
        return (card, AddColumn(-ColumnOffset), AddColumn(ColumnOffset));

        Side AddColumn(float x) => new(
            card.Portrait("Picture", 160).At(Anchor.Top, x, -120).Image,
            card.Label("Name", "", Fonts.Bold(40)).Sized(340, 56).At(Anchor.Top, x, -245),
            [.. rows.Select(row => row.Label("Value", "", Fonts.Bold(36)).Sized(260, 50).At(x, 0))]);
    }

    protected override void OnCreate() => isShow(false);

    protected override void OnStart() => isShow(false);

    void FadeInUI(float val) => Element.Opacity = val;

    /// <summary>One player's picture, name and a value for each row.</summary>
    protected readonly record struct Side(Image Picture, Label Name, Label[] Values);
}
