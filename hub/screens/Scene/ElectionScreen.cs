/*
 * Builds the election page: the poll above, and below it a sideways strip with one card per game.
 * The strip and its arrow buttons are handed to BonceDashBoard, which does the scrolling, and a
 * tap on a card goes to its PlayFromCard. The page starts at scale 0 and is opened through
 * BonceUiManager.
 */
namespace SportsGame.Hub;

/// <summary>The candidates' poll over a strip of the games that can be played for them.</summary>
internal static class ElectionScreen
{
    /// <summary>The strip is laid out in small units and shown enlarged by this.</summary>
    const float Zoom = 1.8f;

    static readonly Vector2 CardSize = new(150, 160);

    public static SceneObject Build(Canvas canvas, BonceDashBoard dashboard)
    {
        // Declared ahead of its value because the close action refers to it; that action runs only
        // on a click, when the page exists.
        Element page = null!;
        page = canvas.Page("Leader_Board", "Election", () => dashboard.closeUSElection(page.Owner)).Scaled(0);
        var poll = ElectionPollHandle.Build(page.Child("Poll").Sized(1700, 380).At(0, 170));
        page.Label("Hint", "Pick your candidate, then win a match to earn them a point", Fonts.Caption(32))
            .Sized(1500, 50).At(0, -90);

        // The width is divided by Zoom so that it comes out at 1600 once enlarged: about 889 ×
        // 1.8.
        var strip = page.ScrollView("Games", horizontal: true).Sized(1600 / Zoom, CardSize.Y + 16).At(0, -310).Scaled(Zoom);
        // The unlimited column count keeps the cards in a single row.
        strip.Content.Grid(columns: int.MaxValue, CardSize, spacing: new(12), align: Anchor.Left, padding: 8, fit: true);
        // Badminton has no entry in BonceDashBoard.ElectionLauncher, so a card for it would throw
        // when tapped.
        foreach (var game in GameArt.Shown.Where(game => game != Game.Badminton)) AddCard(strip.Content, game, dashboard);
        // One strip under two names; BonceDashBoard.OnEnable narrows its cells through the second.
        dashboard.LeaderBoardScroll = dashboard.Leader_DataScrollView = strip;
        dashboard.Left = page.IconButton("Left", "left", Tone.Blue, dashboard.USLeftScorll).At(-866, -310);
        dashboard.Right = page.IconButton("Right", "right", Tone.Blue, dashboard.USRightScorll).At(866, -310);
        (dashboard.LeftEnable, dashboard.Enable) = (dashboard.Left.Look.Icon.Picture, dashboard.Right.Look.Icon.Picture);
        dashboard.Disable = Catalogue.Picture("Hub/left-off");
        poll.BoardShown += () => strip.Progress -= 1;
        return page.Owner;
    }

    static void AddCard(Element strip, Game game, BonceDashBoard dashboard)
    {
        var accent = GameArt.Accent(game);
        var cell = strip.Child("Election" + game.Facts.TileWord);
        var card = cell.Plate("Card", accent.Top, 18, accent.Bottom).Rimmed(Color.White.WithAlpha(0.36f), 2);
        card.Image("Art", GameArt.Illustration(game)).Sized(160, 96).At(0, 18);
        card.Plate("Band", Theme.Ink.WithAlpha(0.56f), 12).Stretched(6, CardSize.Y - 40, 6, 6)
            .Label("Title", game.Facts.Title, Fonts.Bold(17)).Stretched(2);
        cell.Clickable(() => dashboard.PlayFromCard(game)).Springy(card);
    }
}
