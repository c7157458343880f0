/*
 * Turns a server's reply into a list of coin packs, then spawns one CoinCell for each in a
 * routine, so that the rows appear one by one. A new reply replaces both the packs and the cells.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>The list of coin packs that a server offers.</summary>
internal sealed class CoinScreen : Component
{
    public required Template CellPrefeb;
    public required Element parent;
    public readonly List<CoinScreenCreate> coinScreen = [];
    public readonly List<CoinCell> _cells = [];

    public void ReceivedAvatarDataFromServer(JsonNode? reply)
    {
        Log.Debug("Receve Coin Data ..>>>>>>>>>");
        // An earlier AddRows may still be running. It has to stop before the lists are cleared, or
        // it would go on walking a changed list.
        StopAllRoutines();
        foreach (var cell in _cells) cell.Owner.Destroy();
        _cells.Clear();
        coinScreen.Clear();
        coinScreen.AddRange(reply.Rows().Select(row => new CoinScreenCreate(
            row.Field("coins").Text(), row.Field("Price").Text(), row.Field("_id").Text(), row.Field("PlanTitle").Text())));
        StartRoutine(AddRows());
    }

    IEnumerator<Wait> AddRows()
    {
        foreach (var pack in coinScreen)
        {
            // Id is the count before the cell is added, so it equals the cell's index in _cells.
            var cell = CellPrefeb.Spawn(parent.Owner).Require<CoinCell>();
            (cell.Id, cell.Coins.Text, cell.Price.Text) = (_cells.Count, pack.Coins, pack.Price);
            _cells.Add(cell);
            yield return Wait.Seconds(0.05f);
        }
    }

    public sealed record CoinScreenCreate(string Coins, string Price, string pack_ID, string PlanTitle);
}

/// <summary>One coin pack.</summary>
internal sealed class CoinCell : Component
{
    public required Label Coins, Price;
    public int Id;

    public IEnumerator<Wait> closeCoinStore()
    {
        yield return Wait.Seconds(3);
        Level.Inst.CoinStore.Close();
    }
}
