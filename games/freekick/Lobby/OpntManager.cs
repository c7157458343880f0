namespace SportsGame.FreeKick;

/// <summary>A row of the list of opponents. It begins a match as soon as it starts, so the list must have just one.</summary>
internal sealed class OpntManager : Component
{
    public required Label Op_Name { get; init; }

    public required Label HighScoreValue { get; init; }

    public required Image Op_ProPic { get; init; }

    /// <summary>Its place in the list.</summary>
    public int id { get; set; }

    public void Play()
    {
        DashBoard.Inst.VSPanel.Active = true;
        VSpanel.inst.PLAY();
    }

    protected override void OnStart() => Play();
}
