/*
 * Prepares the cup, its rays and the time line up front, then fills and opens the result panel
 * when the finish line raises Settled. Places are read only then, so cars still on the road are
 * ranked by distance.
 */
namespace SportsGame.CarRace;

/// <summary>Opens the result screen when the race has settled.</summary>
internal sealed class WinnerScreen : Component
{
    readonly Race race;
    readonly ResultLayout result;
    readonly Image cup;
    readonly Label time;

    public WinnerScreen(Race race, ResultLayout result)
    {
        (this.race, this.result) = (race, result);
        (Sun, cup) = result.AddCup();
        Sun.Scaled(0);
        time = result.AddLine("Time");
        race.FinishLine.Settled += Open;
    }

    /// <summary>The rays behind the cup.</summary>
    public Image Sun { get; }

    void Open()
    {
        bool won = race.FinishLine.userwin;
        // The player is Cars[0], so this finds the best placed rival; the field must hold at least
        // one.
        var rival = race.Cars.Skip(1).MinBy(race.PlaceOf)!;
        rival.Driver.ShowOn(result.Opponent.Name, result.Opponent.Image, capitals: true);
        result.User.Score.Text = Standings.Ordinal(race.PlaceOf(race.Player));
        result.Opponent.Score.Text = Standings.Ordinal(race.PlaceOf(rival));
        time.Text = $"Winning time {race.Clock:0.00} s";
        result.Scaled(1).ShowOutcome(won ? 1 : -1);
        if (won) cup.Owner.ScaleFrom(0).Over(0.5f, Ease.OutBack);
        UI_Manager.Inst.CupAnim();
        BonceSoundManager.PlayEffect(won ? Sounds.Win : Sounds.Lose);
    }
}
