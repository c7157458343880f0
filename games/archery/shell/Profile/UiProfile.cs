/*
 * Shows the player's name, coins and match counts, and lets the name be edited. The name lives in
 * Stored under Archer.NameKey, and a single handler serves both buttons, with isEditing telling it
 * which press this is. The figures have two sources: OnStart reads stored counters and the purse,
 * while SetData and SetDataOff write the values of GS.Inst.userinfo over the same labels.
 */
namespace SportsGame.Archery;

/// <summary>The profile panel: a name that can be edited, the coins and the counts of matches.</summary>
internal sealed class UiProfile : Component
{
    public const string DefaultName = "A-1111";

    public static UiProfile Inst = null!;

    public required Label ETxtCoin, ETxtWon, ETxtLose, ETxtPlayed;
    public required TextField u_name;

    bool isEditing;

    static UserData User => GS.Inst.userinfo;

    /// <summary>Both the edit button and the done button.</summary>
    public void BtnEditAndSendToServer()
    {
        Archery_SoundManager.Click();
        bool hasName = u_name.Text != "";
        // Saved before the branch, so either button keeps the text; an empty field leaves the
        // stored name untouched.
        if (hasName) Stored.SetString(Archer.NameKey, u_name.Text);
        if (isEditing)
        {
            EndEdit();
            if (hasName) Level.Inst.EditProfile.Close();
            else Level.Inst.CloseEmptyNameBox.Open();
        }
        else
        {
            (isEditing, u_name.Interactable) = (hasName, true);
            u_name.Focus();
            Level.Inst.ShowNameButton(editing: true);
        }

        // Reads the stored name back, so the header shows what was kept and not an emptied field.
        UIheader.Inst.TxtName.Text = Archer.NameOr("");
    }

    public void EndEdit()
    {
        Level.Inst.ShowNameButton(editing: false);
        isEditing = u_name.Interactable = false;
    }

    public void LoadName() => (u_name.Text, isEditing) = (Archer.NameOr(DefaultName), false);

    public void SetData() => Show(UIheader.Grouped);

    /// <summary>
    /// Shows the texts as they are kept: "000" stays "000", whereas SetData parses it to 0 and
    /// formats that number.
    /// </summary>
    public void SetDataOff() => Show(count => count);

    /// <summary>
    /// Fills only the record; the labels follow at the next SetData or SetDataOff. An empty "Win"
    /// stands for no kept counts at all, so all three fall back together.
    /// </summary>
    public void OffData1()
    {
        UIheader.LoadOfflineUser();
        (User.Won, User.Lose, User.Played) = Stored.GetString("Win") == ""
            ? ("000", "000", "000")
            : (Stored.GetString("Win"), Stored.GetString("Lose"), Stored.GetString("nmp"));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        LoadName();
        ETxtWon.Text = Stored.GetInt("win_count").ToString();
        ETxtLose.Text = Stored.GetInt("lose_count").ToString();
        ETxtPlayed.Text = Stored.GetInt("total_count").ToString();
        ETxtCoin.Text = Purse.Format(Purse.Balance);
    }

    void Show(Func<string, string> format) =>
        (ETxtCoin.Text, ETxtWon.Text, ETxtLose.Text, ETxtPlayed.Text) =
        (format(User.Coins), format(User.Won), format(User.Lose), format(User.Played));
}
