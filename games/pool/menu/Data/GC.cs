namespace SportsGame.Pool;

internal enum Pool_GameMode { None, One2One, Offline }

/// <summary>The game mode and the match's clock. Each load of the menu makes a new one, which lives on into the match.</summary>
internal sealed class GC : Component
{
    const float MatchStep = 0.01f, MatchLongestFrame = 0.5f;

    public static GC Inst = null!;

    public Pool_GameMode gameMode;

    /// <summary>The screen from which the avatar editor was opened.</summary>
    public string Prev_Screen = "";

    /// <summary>Against the bot, for a stake.</summary>
    public static bool IsOne2One => Inst.gameMode == Pool_GameMode.One2One;

    /// <summary>Two people take turns at one device.</summary>
    public static bool IsOffline => Inst.gameMode == Pool_GameMode.Offline;

    public static string shareUrl => AppServices.Links.StoreLink;

    /// <summary>What a seat is called when two people play.</summary>
    public static string SeatName(int turn) => turn == WhiteBall.PlayerOne ? "Player One" : "Player Two";

    /// <summary>Shows or hides a panel by its scale.</summary>
    public static void ScaleObj(Component panel, bool shown) => panel.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

    public static string FormateCoins(long coins) => coins.ToString("#,##0");

    public static void UseMatchClock() => (Time.Step, Time.LongestFrame) = (MatchStep, MatchLongestFrame);

    public static void RestoreClock() => (Time.Step, Time.LongestFrame) = (Time.DefaultStep, Time.DefaultLongestFrame);

    protected override void OnCreate()
    {
        Inst.OrNull()?.Owner.Destroy();
        Inst = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart() => UseMatchClock();
}
