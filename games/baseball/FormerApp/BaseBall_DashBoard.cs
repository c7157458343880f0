/*
 * Shows the player's name and best score, and offers the save button from the first edit until the
 * name is saved or savebtn is cleared.
 */
namespace SportsGame.Baseball;

/// <summary>The stand-alone game's dashboard: the player's name and best score.</summary>
internal sealed class BaseBall_DashBoard : Component
{
    public static BaseBall_DashBoard Inst = null!;

    public TextField EditName = null!;
    public SceneObject SaveBtn = null!;
    public Label UserHighScoreValue = null!;

    /// <summary>The name has been edited and not saved.</summary>
    public bool savebtn;

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => UserHighScoreValue.Text = $"{BaseBall_GameManager.inst.UserHightScore_Ov_1}";

    protected override void OnFrame()
    {
        // BaseBall_UIManager.onclick clears only the flag, so the button is hidden here on the
        // next frame.
        if (!savebtn) SaveBtn.Active = false;
    }

    public void ShowName(string name) => EditName.Text = name;

    public void EditUser(string name)
    {
        savebtn = SaveBtn.Active = true;
        // SaveName stores this value, not the field's text, so an edit must arrive here before it
        // is saved.
        BaseBall_GameManager.inst.UserName = name;
    }

    public void SaveUserName()
    {
        BaseBall_GameManager.inst.SaveName(EditName);
        savebtn = SaveBtn.Active = false;
    }
}
