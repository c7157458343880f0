namespace SportsGame.Baseball;

/// <summary>An opponent in the list. As soon as it starts, it opens the match against itself.</summary>
internal sealed class BaseBall_OpDataReference : Component
{
    const float VersusSeconds = 0.5f;

    public required Label Op_Name, HighScoreValue;
    public required Image Op_ProPic;

    protected override void OnStart() => OpenMatchMaking();

    public void Show(string name, Picture? picture, int score) =>
        (Op_Name.Text, Op_ProPic.Picture, HighScoreValue.Text) = (name, picture, $"{score}");

    public void OpenMatchMaking()
    {
        var (manager, panel) = (BaseBall_GameManager.inst, BaseBall_MatchMaking.inst);
        Stored.AddInt("TotalPlay");

        panel.UserName.Text = manager.UserName;
        panel.UserPic.Picture = BaseBall_ProfileManager.Inst.UserMainImage.Picture;
        panel.Oppent_Name.Text = manager.OppenetName = Op_Name.Text;
        panel.Oppent_profile_pic.Picture = manager.OppenetProfile = Op_ProPic.Picture;
        panel.HighScore.Text = HighScoreValue.Text;
        panel.VS.SetBool("vsplay", true);

        // A slot without a whole score cannot be played against: the match is not started from it.
        try
        {
            manager.OppenetScore = int.Parse(HighScoreValue.Text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error("ERROR " + failure.Message);
            throw;
        }

        BaseBall_DashBoard.Inst.ShowName(Stored.GetString("username"));
        BaseBall_Batsman.ishitted = true;
        BaseBall_GamePlayManager.inst.Dashboard.Active = false;
        panel.After(VersusSeconds, panel.SetToPlay);
    }
}
