namespace SportsGame.Hub;

/// <summary>A pop-up with one message.</summary>
public sealed class AlertPop : Component
{
    /// <summary>The one created last.</summary>
    public static AlertPop? Inst;

    public required Label Message_text;

    /// <summary>Opens the pop-up with that message.</summary>
    public void AlertON(string message)
    {
        Message_text.Text = message;
        Owner.Scaled(1);
    }

    /// <summary>Closes the pop-up.</summary>
    public void AlertOFF()
    {
        Message_text.Text = "No Message";
        Owner.Scaled(0);
    }

    protected override void OnCreate() => Inst = this;
}
