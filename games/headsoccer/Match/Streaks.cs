namespace SportsGame.HeadSoccer;

/// <summary>The user's runs of wins and of losses, which outlive the match and decide the opponent's level.</summary>
internal static class Streaks
{
    const string Wins = "win_trigger", Losses = "loss_trigger";
    const string WinsNeeded = "win_trigger_random", LossesNeeded = "loss_trigger_random";

    static BonceGameManager State => BonceGameManager.Inst;

    /// <summary>Lengthens one run and ends the other. A draw ends both.</summary>
    public static void Record(bool won, bool lost)
    {
        Stored.SetInt(Wins, won ? Stored.GetInt(Wins) + 1 : 0);
        Stored.SetInt(Losses, lost ? Stored.GetInt(Losses) + 1 : 0);
    }

    /// <summary>The easiest level after enough losses, the hardest after enough wins, and any otherwise.</summary>
    public static int ChooseLevel()
    {
        if (Stored.GetInt(LossesNeeded) == 0) DrawLossesNeeded();
        if (Stored.GetInt(WinsNeeded) == 0) DrawWinsNeeded();

        bool losing = Stored.GetInt(Losses) >= Stored.GetInt(LossesNeeded);
        bool winning = Stored.GetInt(Wins) >= Stored.GetInt(WinsNeeded);
        if (!losing && !winning) return Rng.Range(AiLevel.Easiest, AiLevel.Hardest + 1);

        Record(won: false, lost: false);
        DrawLossesNeeded();
        DrawWinsNeeded();
        return losing ? AiLevel.Easiest : AiLevel.Hardest;
    }

    static void DrawLossesNeeded() => Stored.SetInt(LossesNeeded, Rng.Pick(State.Bonce_Firebase_game_loss_trigger));

    static void DrawWinsNeeded() => Stored.SetInt(WinsNeeded, Rng.Pick(State.Bonce_Firebase_game_win_trigger));
}
