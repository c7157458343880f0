namespace SportsGame.Hub;

// The bot win schedule, and the tables from which simulated opponents take their scores. In a table's name, "win" and
// "lose" are what the computer should do, "chal" is a close match and "ones" a one-sided one.
public sealed partial class BonceGameManager
{
    /// <summary>The index of the schedule entry drawn last; -1 after a shuffle.</summary>
    public static int BotProbability_Counter = -1;

    /// <summary>The schedule: 1 where the computer should win.</summary>
    public readonly int[] BotProbability =
        [0, 1, 0, 1, 1, 0, 1, 0, 0, 0, 1, 1, 0, 0, 0, 1, 0, 1, 0, 1, 0, 0, 0, 0, 1, 1, 0, 1, 1, 1];

    /// <summary>1 where the match should be close.</summary>
    public readonly int[] BotProbability_Challange = [0, 1, 0, 1];

    public readonly int[] Archery_Firebase_Score_lose = [5, 3, 4, 3, 1, 3, 2, 4, 4, 2];
    public readonly int[] Archery_Firebase_Score_win = [9, 9, 10, 10, 9, 10, 10, 9, 9, 9];

    public readonly int[] BaseBall_Firebase_Score_challose = [1, 0, 1, 3, 0, 1, 1];
    public readonly int[] BaseBall_Firebase_Score_oneslose = [1, 1, 0, 1, 1, 0, 1];
    public readonly int[] BaseBall_Firebase_Score_chalwin = [1, 3, 7, 7, 3, 3, 7];
    public readonly int[] BaseBall_Firebase_Score_oneswin = [7, 3, 7, 7, 7, 3, 7];

    public readonly int[] Spotkick_Firebase_Score_challose = [15, 15, 25, 25, 15, 15, 25, 15, 25, 15];
    public readonly int[] Spotkick_Firebase_Score_oneslose = [15, 15, 15, 0, 0, 0, 15, 15, 0, 0];
    public readonly int[] Spotkick_Firebase_Score_chalwin = [70, 90, 70, 40, 70, 40, 80, 40, 90, 90];
    public readonly int[] Spotkick_Firebase_Score_oneswin = [90, 90, 80, 90, 90, 90, 80, 90, 90, 90];

    public readonly int[] CarRcae_Firebase_Score_lose = [1200, 200];
    public readonly int[] CarRcae_Firebase_Score_win = [3500, 1400];

    /// <summary>Lengths of a losing streak after which the computer may be made easier.</summary>
    public readonly int[] Bonce_Firebase_game_loss_trigger = [3, 4, 5, 6, 7, 8, 9];

    /// <summary>Lengths of a winning streak after which the computer may be made harder.</summary>
    public readonly int[] Bonce_Firebase_game_win_trigger = [2, 3, 4, 5];

    /// <summary>The schedule entry of the current match.</summary>
    public int BotProbability_Main;

    /// <summary>The challenge value of the current match.</summary>
    public int BotProbability_Sec;

    /// <summary>A reshuffle has been asked for; <see cref="TestScript"/> serves it.</summary>
    public bool canShuffleBotWinBro;

    /// <summary>Asks for a reshuffle of the schedule.</summary>
    public void Shuffle_BotProbability() => canShuffleBotWinBro = true;

    internal void DrawSchedule()
    {
        BotProbability_Sec = Rng.Pick(BotProbability_Challange);
        if (BotProbability_Counter + 1 == BotProbability.Length)
            ShuffleSchedule();

        BotProbability_Main = BotProbability[++BotProbability_Counter];
    }

    internal void ShuffleSchedule()
    {
        for (var i = 0; i < BotProbability.Length; i++)
            TestScript.Swap(BotProbability, i, Rng.Range(i, BotProbability.Length));

        BotProbability_Counter = -1;
        canShuffleBotWinBro = false;
    }
}
