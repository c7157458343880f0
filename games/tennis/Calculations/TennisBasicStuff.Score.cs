using System.Text.Json.Nodes;

namespace SportsGame.Tennis;

// The score, and the record of a finished match.
internal static partial class TennisBasicStuff
{
    const int LongRally = 9;

    /// <summary>The score after one more point.</summary>
    public static int ScoreAndPointUpdate(int score) => score switch
    {
        0 => 15,
        15 => 30,
        30 => 40,
        40 => TennisGameInfo.Advantage,
        TennisGameInfo.Advantage => 0,
        _ => score,
    };

    /// <summary>The effect with which the umpire calls the score.</summary>
    public static int FetchClipIndex()
    {
        var state = TennisGS.Inst;
        if (state._Gamepoint)
        {
            state._Gamepoint = false;
            return 0;
        }

        int user = state.gameInfo.UserScore, opponent = state.gameInfo.OppScore;
        return (Math.Max(user, opponent), Math.Min(user, opponent)) switch
        {
            (15, 0) => 12,
            (15, 15) => 13,
            (30, 15) => 14,
            (40, 15) => 15,
            (40, 0) => 16,
            (30, 0 or 30) => 6,
            (40, 30 or 40) => 7,
            _ => 0,
        };
    }

    /// <summary>The gesture for a point won at this score, or 0 for none. Late points and long rallies get bigger ones.</summary>
    public static float GetClipId(int score)
    {
        int mood = Rng.Range(0, 5);
        bool longRally = TennisBall.Inst.OrNull()?.HitCount > LongRally;
        return score switch
        {
            0 when longRally || mood <= 1 => Rng.Range(1, 4),
            15 when longRally || mood <= 2 => Rng.Range(2, 5),
            30 when longRally || mood <= 3 => Rng.Range(4, 7),
            40 or TennisGameInfo.Advantage => longRally ? 8 : Rng.Range(6, 8),
            _ => 0,
        };
    }

    /// <summary>Whether the side that holds a game point would win the match by it.</summary>
    public static bool check_matchpoint()
    {
        var game = TennisGS.Inst.gameInfo;
        int gamesOfLeader = game.UserScore > game.OppScore ? game.UserFinalPoint : game.OppFinalPoint;
        return game.IsGamePoint && gamesOfLeader + 1 == game.GamesToWin;
    }

    /// <summary>The record of the finished match. Its outcome is stored too.</summary>
    public static JsonObject GettempdataOffline()
    {
        var (state, game) = (TennisGS.Inst, TennisGS.Inst.gameInfo);
        string outcome = win_loss ? "win" : "lose";
        Stored.SetString("OfflineResult", outcome);
        return new JsonObject
        {
            ["isBuddy"] = false,
            ["totalset"] = game.Gameset,
            ["dpf"] = true,
            ["reason"] = "4",
            ["type"] = outcome,
            ["userInfo"] = Entry(game.Username, state.userInfo, game._userofflinedata, game._oppofflinedata),
            ["compInfo"] = Entry(game.Oppname, state.OppInfo, game._oppofflinedata, game._userofflinedata),
            ["rUserId"] = state.OppInfo.ID,
        };

        static JsonObject Entry(string name, TennisPlayerData player, TennisofflineWindata own, TennisofflineWindata other) =>
            TempOfflineDataAdd(own, new JsonObject { ["un"] = name, ["pp"] = player.PicUrl, ["df"] = other.DoubleFault });
    }

    public static JsonObject TempOfflineDataAdd(TennisofflineWindata OfflineData, JsonObject obj)
    {
        obj["winset"] = OfflineData.Winset;
        obj["aces"] = OfflineData.Aces;
        obj["na"] = OfflineData.NetApproach;
        obj["tp"] = OfflineData.TotalPoints;
        return obj;
    }

    /// <summary>Reads one side's entry of the record.</summary>
    public static TennisIningStatus ParseInningData(JsonNode? jdata) => new()
    {
        Aces = jdata.Field("aces").Text(),
        Doublefault = jdata.Field("df").Text(),
        Netapproaches = jdata.Field("na").Text(),
        Totalpoint = jdata.Field("tp").Text(),
        Winner = jdata.Field("winset").Text(),
    };
}
