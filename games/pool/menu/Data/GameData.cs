namespace SportsGame.Pool;

/// <summary>A pack of coins in the store.</summary>
internal readonly record struct StoreContent(string InAppID, long Coins, string Price);

/// <summary>The stored defaults, and the match that is being set up. It lives as long as <see cref="GC"/>.</summary>
internal sealed class GameData : Component
{
    public static GameData Inst = null!;

    static readonly long[][] Bets =
    [
        [100, 200, 500, 800, 1000, 2000],
        [200, 500, 800, 1000, 2000, 5000],
        [500, 800, 1000, 2000, 5000, 7000],
        [800, 1000, 2000, 5000, 7000, 10000],
        [1000, 2000, 5000, 8000, 10000, 12000],
    ];

    /// <summary>One for each bet of a tier; the store uses them too.</summary>
    public required Picture[] BetIcons_Sprite;

    /// <summary>The wallet as the menu last saw it.</summary>
    public long UserTotalCoin;

    /// <summary>The stake, and the pot of twice as much.</summary>
    public string UserCurrentBat = "00", UserTotaleBat = "00";

    public string UserName = "", OppName = "Guest_001";
    public Picture? UserPic, OppPic;
    public bool isFromNewMatch, DashBoardFromGamePlay, DashBoardFromResultScreen;

    public IReadOnlyList<StoreContent> PurchaseCoinData { get; } = GeneratePurchaseCoin_DataListData();

    public static StoreContent[] GeneratePurchaseCoin_DataListData() =>
    [
        new("pool_coins_1", 100_000, "$0.99"),
        new("pool_coins_2", 400_000, "$2.99"),
        new("pool_coins_3", 1_000_000, "$4.99"),
        new("pool_coins_4", 3_000_000, "$9.99"),
    ];

    public static bool IsInternetConnection() => AppServices.IsOnline;

    public static int TierOf(long coins) => coins switch
    {
        < 0 or > 10000 => 5,
        <= 1000 => 1,
        <= 2000 => 2,
        <= 5000 => 3,
        _ => 4,
    };

    /// <summary>The bets of a tier from 1 to 5, smallest first; none for any other.</summary>
    public static IReadOnlyList<long> GenerateCoinList(int val) => Bets.ElementAtOrDefault(val - 1) ?? [];

    protected override void OnCreate()
    {
        Inst = this;
        Keys.SetIfAbsent(Keys.Catalogue, Wardrobe.PlayerCustomizationData().Print());
        Stored.SetString(Keys.Coins, $"{Wallet.Allowance}");
        Keys.SetIfAbsent(Keys.Avatar, PlayerPicture.FirstAvatarPath());
        Keys.SetIfAbsent(Keys.Name, "RK-0001");
        Keys.SetIfAbsent(Keys.Played, "0");
        Keys.SetIfAbsent(Keys.Won, "0");
        Keys.SetIfAbsent(Keys.UsesPhoto, "false");
        Keys.SetIfAbsent(Keys.Table, Wardrobe.Choice(0, "RTable_01"));
        Keys.SetIfAbsent(Keys.Stick, Wardrobe.Choice(0, "PStick_01"));
        Keys.SetIfAbsent(Keys.Notifications, Keys.On);
        Keys.SetIfAbsent(Keys.Sound, Keys.On);
    }

    protected override void OnStart() => Pool_SoundManager.Inst.FollowSwitch();
}
