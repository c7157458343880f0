/*
 * Answers the points board's two requests in process, with the same kind of WebCall that a
 * server's reply would arrive in. Post notes each request in the journal, even one it then
 * refuses, and picks the answer by path: one raises a stored count by one, the other builds the
 * standings. Both go through Points, whose "mode/id" key must match the one that AddPoint writes.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Services;

/// <summary>The points board in process: the server's requests and replies, with the totals in the data folder.</summary>
sealed class LocalPointsBoard(Store totals, Journal journal) : IPointsBoard
{
    const string HeadSoccer = "bonce";
    const string OtherGames = "basketball";

    static readonly (string Id, string Name)[] Candidates = [("Vidu_1", "Zarvo"), ("Vidu_2", "Quelm")];

    public WebCall Post(string path, WebForm form)
    {
        journal.Posts.Add(new(path, form.Body));
        if (!AppServices.IsOnline)
            return WebCall.Failed("The device is offline.");
        return path switch
        {
            "/addpoint" => AddPoint(form["uid"], form["mode"] == OtherGames ? OtherGames : HeadSoccer),
            "/getpointbord" => Reply("getpointbord", Board()),
            _ => WebCall.Failed("The server answered 404."),
        };
    }

    WebCall AddPoint(string? id, string mode)
    {
        // Refusing unknown and null ids here keeps stray keys out of the store.
        if (!Candidates.Any(candidate => candidate.Id == id))
            return WebCall.Failed("The server answered 400.");
        totals.SetInt($"{mode}/{id}", Points(id!, mode) + 1);
        totals.Save();
        return Reply("addpoint", []);
    }

    /// <summary>
    /// The total is summed afresh, not stored: 3 and 2 points give 5.
    /// </summary>
    JsonObject Board() => new()
    {
        [HeadSoccer] = Records(id => Points(id, HeadSoccer)),
        ["total_score"] = Records(id => Points(id, HeadSoccer) + Points(id, OtherGames)),
        [OtherGames] = Records(id => Points(id, OtherGames)),
    };

    int Points(string id, string mode) => totals.GetInt($"{mode}/{id}");

    static JsonArray Records(Func<string, int> score) =>
        [.. Candidates.Select(who => new JsonObject { ["u_name"] = who.Name, ["score"] = score(who.Id), ["uid"] = who.Id })];

    static WebCall Reply(string name, JsonObject data) =>
        WebCall.Answered(new JsonObject { ["en"] = name, ["data"] = data }.Print());
}
