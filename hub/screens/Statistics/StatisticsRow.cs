/*
 * Fill rereads one game's stored counts and derives the win percentage from them.
 */
namespace SportsGame.Hub;

/// <summary>One game's line on the statistics screen.</summary>
internal sealed record StatisticsRow(StatisticsKeys Keys, Label Played, Label Won, Label Lost, Label Percentage, Ring Gauge)
{
    public void Fill()
    {
        var (played, won) = (Stored.GetInt(Keys.Played), Stored.GetInt(Keys.Won));
        // Long arithmetic avoids overflow; 2 wins of 3 truncate to 66, and none played gives 0.
        long percent = played == 0 ? 0 : won * 100L / played;
        (Played.Text, Won.Text, Lost.Text) = ($"{played}", $"{won}", $"{Stored.GetInt(Keys.Lost)}");
        Percentage.Text = $"{percent}%";
        Gauge.FillAmount = percent / 100f;
    }
}
