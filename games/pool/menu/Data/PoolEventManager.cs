namespace SportsGame.Pool;

/// <summary>Keeps the coins, the picture and the name in step across the pool screens.</summary>
internal static class PoolEventManager
{
    public static event Action<long>? OnUpdateCoins;

    /// <summary>With the path of the chosen avatar.</summary>
    public static event Action<string>? OnUpdateProfile;

    /// <summary>With the chosen photo.</summary>
    public static event Action<Picture>? OnUpdateUserIcon;

    public static event Action<string>? OnUpdateName;

    /// <summary>With the id of the cloth or cue that was just clicked.</summary>
    public static event Action<string>? OnDeSelectCellsPC;

    public static void UpdateCoins(long coins) => OnUpdateCoins?.Invoke(coins);

    public static void UpdateProfile(string profile) => OnUpdateProfile?.Invoke(profile);

    public static void UpdateUserIcon(Picture sprite) => OnUpdateUserIcon?.Invoke(sprite);

    public static void UpdateName(string name) => OnUpdateName?.Invoke(name);

    public static void DeselectCellPC(string val) => OnDeSelectCellsPC?.Invoke(val);
}

/// <summary>A screen that hears of the player's coins, picture and name for as long as it is active.</summary>
internal abstract class PoolListener : Component
{
    protected virtual void UpdateCoins(long coins) { }

    protected virtual void UpdateProfile(string path) => UpdateUserIcon(Catalogue.Find<Picture>(path));

    protected virtual void UpdateUserIcon(Picture? sprite) { }

    protected virtual void UpdateName(string name) { }

    protected sealed override void OnEnable()
    {
        PoolEventManager.OnUpdateCoins += UpdateCoins;
        PoolEventManager.OnUpdateProfile += UpdateProfile;
        PoolEventManager.OnUpdateUserIcon += UpdateUserIcon;
        PoolEventManager.OnUpdateName += UpdateName;
    }

    protected sealed override void OnDisable()
    {
        PoolEventManager.OnUpdateCoins -= UpdateCoins;
        PoolEventManager.OnUpdateProfile -= UpdateProfile;
        PoolEventManager.OnUpdateUserIcon -= UpdateUserIcon;
        PoolEventManager.OnUpdateName -= UpdateName;
    }
}
