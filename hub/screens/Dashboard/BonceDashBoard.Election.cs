namespace SportsGame.Hub;

// The election panel, and the strip of games under its poll.
public sealed partial class BonceDashBoard
{
    const float ScrollStep = 0.2f;

    internal ScrollView LeaderBoardScroll = null!, Leader_DataScrollView = null!;
    internal Button Left = null!, Right = null!;

    /// <summary>The faces of <see cref="Left"/> while it is off and once it is on. <c>Enable</c> is kept for the right arrow.</summary>
    internal Picture? Disable, Enable, LeftEnable;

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
        SwitchLeft(on: true);
    }

    /// <summary>Turns the left arrow on or off, with the face that says so.</summary>
    internal void SwitchLeft(bool on)
    {
        Left.Interactable = on;
        Left.Look.Icon.Picture = on ? LeftEnable : Disable;
    }

    public void MsgPopOkClick() => MsgPop.Active = false;

    void Scroll(float step)
    {
        Log.Debug($"***************::{LeaderBoardScroll.Progress}");
        LeaderBoardScroll.Progress += step;
    }
}
