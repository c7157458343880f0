namespace SportsGame.TableTennis;

internal enum TableTennis_GameMode { Offline = 1, Online, Tournament, Help }

/// <summary>The terms of the match, and who serves next.</summary>
internal sealed class TableTennis_MatchData
{
    public int targetSets { get; init; } = 1;
    public float bet_coin { get; init; }
    public bool isMyService { get; set; } = true;
}

internal sealed class TableTennis_UserData
{
    /// <summary>The picture that was fetched for the player, if any.</summary>
    public Picture? PP { get; set; }

    public TableTennis_OverViewInfo overView { get; } = new();
}

internal sealed class TableTennis_OppData
{
    public string Name { get; set; } = "";
    public TableTennis_SmartLevel smartness { get; set; }
    public TableTennis_OverViewInfo overView { get; } = new();
}

/// <summary>One side's record, as the overview shows it.</summary>
internal sealed record TableTennis_OverViewInfo(string WinProb = "", string Totalmatch = "", string Totalwin = "");
