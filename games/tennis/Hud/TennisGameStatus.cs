namespace SportsGame.Tennis;

/// <summary>One player's figures for a finished match. <see cref="Winner"/> is the number of games won.</summary>
internal sealed class TennisIningStatus
{
    public string Name = "", Aces = "", Doublefault = "", Netapproaches = "", Totalpoint = "", Winner = "";

    public void Init() => Name = Aces = Doublefault = Netapproaches = Totalpoint = Winner = "";
}

/// <summary>Both players' figures.</summary>
internal sealed class TennisGameStatus
{
    public TennisIningStatus playerIning = new(), oppIning = new();

    public void Reset() => (playerIning, oppIning) = (new(), new());
}
