namespace SportsGame.Archery;

/// <summary>The player's name and coins, at the top of the shell.</summary>
internal sealed class UIheader : Component
{
    public static UIheader Inst = null!;

    public required Label TxtCoin, TxtName;

    static UserData User => GS.Inst.userinfo;

    /// <summary>A count kept as text; 0 if it is none.</summary>
    public static int Count(string text) => int.TryParse(text.Replace(",", ""), out int value) ? value : 0;

    /// <summary>The same, with its thousands marked.</summary>
    public static string Grouped(string count) => Purse.Format(Count(count));

    /// <summary>Fills the player's record from what was kept for playing offline.</summary>
    public static bool LoadOfflineUser()
    {
        bool isKept = Stored.GetString("UNM") != "";
        (User.Name, User.Coins) =
            isKept ? (Stored.GetString("UNM"), Stored.GetString("UCOIN")) : (UiProfile.DefaultName, "10,000");
        return isKept;
    }

    public void SetData() => (TxtCoin.Text, TxtName.Text) = (Grouped(User.Coins), User.Name);

    public void OffData()
    {
        if (!LoadOfflineUser()) Stored.SetString("LD", "YES");
    }

    public void SaveTheProfiledata()
    {
        Stored.SetString("coin", Purse.Balance.ToString());
        Stored.SetString("name", TxtName.Text);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        TxtName.Text = Archer.NameOr("A1111");
        SetOfflineProfile();
    }

    void SetOfflineProfile()
    {
        Purse.Open();
        TxtCoin.Text = Purse.Format(Purse.Balance);
    }
}
