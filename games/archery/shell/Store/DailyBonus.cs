/*
 * Shows the row of daily bonuses and plays the effects of collecting one. OnStart spawns the cells
 * only if the user data says that a bonus is due; a pressed bonuCell then calls back through Inst
 * for the count-up and the flight of coins.
 */
namespace SportsGame.Archery;

/// <summary>Six days of bonuses, of which today's can be collected. A server decides when there is one.</summary>
internal sealed class DailyBonus : Component
{
    const int Days = 6;

    /// <summary>The count-up adds this much a second, divided by the bonus.</summary>
    const float CountSpeed = 25_000_000;

    public static DailyBonus Inst = null!;

    public required Template CellPrefeb;
    public required Element parent, MainCoin, coinCutAnimParent;
    public required Label DCointext;
    public readonly List<bonuCell> _cells = [];

    static UserData User => GS.Inst.userinfo;

    public IEnumerator<Wait> GenerateAvatarIcons()
    {
        // Without two readable numbers no cells appear at all.
        if (!int.TryParse(User.DAB, out int step) || !int.TryParse(User.DBC, out int today)) yield break;

        for (int id = 0; id < Days; id++)
        {
            var cell = CellPrefeb.Spawn(parent.Owner).Require<bonuCell>();
            // Bonuses grow by a fixed step: a step of 100 gives 100 on day 1 and 600 on day 6.
            cell.Show(id, step * (id + 1), today);
            _cells.Add(cell);
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>Counts the balance up by the bonus.</summary>
    public void StartTimerFillImg() => StartRoutine(RadialProgress(User.DBcoin));

    IEnumerator<Wait> RadialProgress(float time)
    {
        // This changes only the label, not User.Coins. A balance that is unreadable, zero or
        // negative leaves the label as it is.
        if (!int.TryParse(User.Coins, out int coins) || coins <= 0) yield break;

        int target = coins + User.DBcoin;
        // The speed falls as the bonus grows: 5,000 coins count up in 1 s, but 10,000 run at 2,500
        // a second and take 4 s.
        for (float shown = coins + Time.Delta * CountSpeed / time; shown <= target; shown += Time.Delta * CountSpeed / time)
        {
            DCointext.Text = shown.ToString("0");
            yield return Wait.Frame;
        }

        DCointext.Text = target.ToString();
    }

    public IEnumerator<Wait> CoinCollectAnimation(Vector3 pos)
    {
        yield return Wait.Seconds(0.3f);
        StartRoutine(CoinFlight.Fly(coinCutAnimParent, pos, MainCoin.Transform.Position));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        DCointext.Text = User.Coins;
        if (User.DailyBonus == "true") StartRoutine(GenerateAvatarIcons());
    }
}
