namespace SportsGame.Pool;

/// <summary>The player's name, picture and two match counters.</summary>
internal sealed class Pool_Profile : PoolListener
{
    public required Label UserName, TotalMatch_Text, MatchWon_Text;
    public required Pool_IMGLoader MainProfile;

    public void OnClickButton(string arg)
    {
        if (arg is not ("edit" or "close")) return;

        Pool_SoundManager.Click();
        Owner.Destroy();
        if (arg == "close")
        {
            Pool_DashBoard.Inst.LoadScreen();
            return;
        }

        GC.Inst.Prev_Screen = "profile";
        UI_Header.Inst.LoadScreen("Avtar", UI_Header.Inst.Avtar_prefab);
    }

    protected override void OnStart()
    {
        UserName.Text = Stored.GetString(Keys.Name);
        PlayerPicture.ShowOn(MainProfile);
        (TotalMatch_Text.Text, MatchWon_Text.Text) = (Count(Keys.Played), Count(Keys.Won));
    }

    protected override void UpdateUserIcon(Picture? sprite) => MainProfile.LoadIMG(sprite);

    /// <summary>A count as it was stored, as text; the store may have been edited by hand.</summary>
    static string Count(string key) => TextForms.Bounded(Stored.GetString(key), TextForms.ScoreLength);

    protected override void UpdateName(string name) => UserName.Text = name;
}
