namespace SportsGame.Hub;

// The election panel, and the strip of games under its poll.
public sealed partial class BonceDashBoard
{
    const float ScrollStep = 0.2f;

    internal ScrollView LeaderBoardScroll = null!, Leader_DataScrollView = null!;
    internal Button Left = null!, Right = null!;

    /// <summary>Asks the player to pick a candidate first.</summary>
    internal SceneObject MsgPop = null!;

    /// <summary>Opens the election panel.</summary>
    public void USElection(SceneObject panel) => Panels.Snap(panel, open: true);

    /// <summary>Closes the election panel, which ends election mode.</summary>
    public void closeUSElection(SceneObject panel)
    {
        Panels.Click();
        State.isuselectionmod = false;
        Panels.Snap(panel, open: false);
        BonceUiManager.Inst.Pop(panel);
    }

    public void USLeftScorll() => Scroll(-ScrollStep);

    public void USRightScorll()
    {
        Scroll(ScrollStep);
        Left.Interactable = true;
    }

    public void MsgPopOkClick() => MsgPop.Active = false;

    void Scroll(float step)
    {
        Log.Debug($"***************::{LeaderBoardScroll.Progress}");
        LeaderBoardScroll.Progress += step;
    }
}
