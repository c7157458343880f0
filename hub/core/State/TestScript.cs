namespace SportsGame.Hub;

/// <summary>Serves requests for a reshuffle of the bot win schedule, once a frame.</summary>
public sealed class TestScript : Component
{
    /// <summary>The live instance.</summary>
    public static TestScript Inst = null!;

    /// <summary>Exchanges two entries.</summary>
    public static void Swap(int[] array, int a, int b) => (array[a], array[b]) = (array[b], array[a]);

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        if (BonceGameManager.Inst.canShuffleBotWinBro)
            BonceGameManager.Inst.ShuffleSchedule();
    }
}
