/*
 * Builds the statistics page: two tabs and, for each of them, a scrolling list of rows. Build
 * gives the StatisticsHandler both looks of each tab, both lists and both arrays of rows. AddList
 * goes through the game table and pairs every row with the storage keys of its period, and AddRow
 * lays out the widgets that will show the counts. Only layout happens here, so the value labels
 * start empty.
 */
namespace SportsGame.Hub;

/// <summary>Two tabs over a row for each game.</summary>
internal static class StatisticsScreen
{
    static readonly Vector2 RowSize = new(884, 118), RowSpacing = new(28, 14);

    public static SceneObject Build(Canvas canvas, BonceUiManager panels)
    {
        var page = canvas.Page("StatisticsPanel", "Statistics", panels.CloseStatisticsBtnClick).Hidden();
        // The handler must exist before the tabs, since their buttons are bound to its methods.
        var handler = page.Add(new StatisticsHandler());
        (handler.TodayActive, handler.TodayDeactive) = AddTab(page, "Today", -140, handler.TodayDeactiveClick);
        (handler.AllTimeActive, handler.AllTimeDeactive) = AddTab(page, "All time", 140, handler.AllTimeDeactiveClick);
        page.Button("LeaderBoardBtn", "Leaderboards", Tone.Green, handler.LeaderBoardBtnClick, "trophy", 380, 88)
            .At(Anchor.TopRight, -246, -90);
        (handler.CenterToday, handler.TodayGames) = AddList(page, "CenterToday", game => game.Today);
        (handler.CenterAllTime, handler.AllTimeGames) = AddList(page, "CenterAllTime", game => game.AllTime);
        handler.CenterToday.Owner.Add(new StatisticsToday());
        return page.Owner;
    }

    /// <summary>
    /// Both looks of a tab lie at the same spot, the badge for the chosen state and the button for
    /// the other, so one of them should be active at a time.
    /// </summary>
    static (SceneObject Selected, SceneObject Unselected) AddTab(Element page, string text, float x, Action select) => (
        page.Badge(text + " (selected)", text, Tone.Gold, 260, 72).At(Anchor.Top, x, -196).Owner,
        page.Button(text, text, Tone.Grey, Panels.Click, width: 260, height: 76).OnClick(select).At(Anchor.Top, x, -196).Owner);

    static (ScrollView, StatisticsRow[]) AddList(Element page, string name, Func<GameFacts, StatisticsKeys> period)
    {
        var list = page.ScrollView(name).Stretched(56, 262, 56, 24);
        list.Content.Column(spacing: RowSpacing.Y, align: Anchor.Top, fit: true);
        // The car race keeps counts, but has no row here.
        var games = GameTable.All.Where(facts => facts.Game != Game.CarRace);
        // Two rows to a line, so that a lone last row stands in the middle rather than beside a gap.
        List<Element> lines = [];
        // Counts the visible rows placed so far; Line reads and raises it, so the rows must be
        // made one after another in table order.
        int shown = 0;
        // The spread runs the query at once and only once, which matters because each step creates
        // widgets. The array has an entry for hidden games too.
        return (list, [.. games.Select(facts => AddRow(Line(GameArt.Shown.Contains(facts.Game)), facts, period(facts)))]);

        Element Line(bool isShown)
        {
            int index = Math.Max(0, isShown ? shown++ : shown - 1) / 2;
            // The index grows by at most one, so it equals the count just when a new line is due
            // and never passes it.
            if (index == lines.Count)
                lines.Add(list.Content.Child($"Line {index + 1}").Row(RowSpacing.X, fit: true));
            return lines[index];
        }
    }

    static StatisticsRow AddRow(Element list, GameFacts facts, StatisticsKeys keys)
    {
        var row = list.Well(facts.Title, 28).Sized(RowSize.X, RowSize.Y);
        // A game without a tile still gets its row and labels, only inactive and without art.
        row.Owner.Active = GameArt.Shown.Contains(facts.Game);
        if (row.Owner.Active)
        {
            var accent = GameArt.Accent(facts.Game);
            row.Plate("Accent", accent.Top, 22, accent.Bottom).Sized(140, 98).At(Anchor.Left, 80)
                .Image("Art", GameArt.Illustration(facts.Game)).Sized(150, 90);
        }

        row.Label("Game", facts.Title, Fonts.Bold(34).Left()).Sized(240, 60).At(Anchor.Left, 170);
        var gauge = row.Child("Gauge").Sized(100).At(Anchor.Right, -66).Add(new Ring { Thickness = 9, TrackColor = Theme.Track });
        var percentage = gauge.Tinted(Theme.Mint).Label("Percentage", "", Fonts.Bold(26)).Sized(80, 40);
        // The arguments go by position: played, won, lost, then the percentage and its ring. The
        // negative offsets count leftwards from the right edge.
        return new(keys, Count("Played", -400, Color.White), Count("Won", -290, Theme.Mint), Count("Lost", -190, Tone.Red.Top),
            percentage, gauge);

        Label Count(string caption, float x, Color color)
        {
            row.Label(caption + " caption", caption, Fonts.Caption(24)).Sized(110, 32).At(Anchor.Right, x, -28);
            return row.Label(caption, "", Fonts.Score(44).In(color)).Sized(100, 56).At(Anchor.Right, x, 16);
        }
    }
}
