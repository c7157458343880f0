/*
 * Draws a card per board from scores handed over at construction, so later reports do not change
 * an open screen. Build sorts and ranks the rows, and AddRow scales each bar against the best
 * score. A score of 0 counts as unplayed: it gets a dash, no medal colour and an empty bar.
 */
namespace SportsGame.Services;

/// <summary>Every board with the player's score on it, the highest first.</summary>
sealed class LeaderboardScreen(IReadOnlyList<(Leaderboard Board, long Score)> rows) : ServiceScreen
{
    const float BarWidth = 370;

    static readonly Vector2 RowSize = new(860, 140);
    static readonly Tone[] Medals = [Tone.Gold, Tone.Of(Color.Hex(0xA9B6D8)), Tone.Of(Color.Hex(0xC9733A))];

    protected override void Build(Canvas canvas)
    {
        canvas.Backdrop();
        canvas.Title("Title", "Leaderboards").At(Anchor.Top, 0, -90);
        canvas.Label("Subtitle", "Matches played, all time", Fonts.Caption(32)).At(Anchor.Top, 0, -172);
        canvas.IconButton("Close", "close", Tone.Red, Close).At(Anchor.TopRight, -86, -84);

        var list = canvas.Group("Boards").Stretched(0, 210, 0, 30);
        var ranked = rows.OrderByDescending(row => row.Score).ToList();
        // Equal scores share a rank and the next rank is skipped: 9, 7, 7, 4 rank 1, 2, 2, 4.
        // Without rows the body never runs, so ranked[0] is not read from an empty list.
        foreach (var (board, score) in ranked)
            AddRow(list, board, score, rank: 1 + ranked.Count(other => other.Score > score), best: ranked[0].Score);
        list.Adapting(upright => list.Grid(upright ? 1 : 2, RowSize, spacing: new(32, 24)));
    }

    static void AddRow(Element list, Leaderboard board, long score, int rank, long best)
    {
        var row = list.Card(board.Title).Sized(RowSize.X, RowSize.Y);
        row.Radius = 28;
        var medal = score > 0 && rank <= Medals.Length ? Medals[rank - 1] : Tone.Of(Theme.Track);
        row.Badge("Rank", score > 0 ? rank.ToString() : "–", medal, 72, 72).At(Anchor.Left, 60);
        row.Thumbnail(board.Picture, 170, 108).At(Anchor.Left, 200);
        row.Label("Game", board.Title, Fonts.Bold(40).Left()).Sized(BarWidth, 60).At(Anchor.Left, 310, 22);

        var track = row.Well("Bar", Plate.Round).Sized(BarWidth, 22).Pivoted(Anchor.Left).At(Anchor.Left, 310, -30);
        // A positive score means that best is positive too, so the division below never meets a
        // zero.
        if (score > 0)
        {
            var tone = Tone.Of(Promotion.AccentOf(board.Picture));
            // With a best of 80, a score of 20 fills 370 * 20 / 80 = 92.5. Narrower fills are
            // raised to 22, the bar's height, so a tiny score still shows.
            track.Plate("Fill", tone.Top, Plate.Round, tone.Bottom)
                .Sized(MathF.Max(22, BarWidth * score / best), 22).Pivoted(Anchor.Left).At(Anchor.Left);
        }
        var style = Fonts.Score(64).Right().In(score > 0 ? Theme.Yellow : Theme.Mist);
        row.Label("Score", score.ToString(), style).Sized(130, 90).At(Anchor.Right, -36);
    }
}
