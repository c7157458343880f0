namespace SportsGame.Pool;

/// <summary>The two players side by side, from the bet until the match has loaded.</summary>
internal sealed class Bet_Collection : PoolListener
{
    public static Bet_Collection Inst = null!;

    public required Pool_IMGLoader UserIconLoader, OppIconLoader;
    public required Label UserName_Txt, OppName_Txt;
    public required Widget CurrentUser, OppUser;

    public static void BatCutAnimation()
    {
        Pool_SoundManager.Inst.PlayingSound(Pool_SoundManager.Coins);
        Pool_DashBoard.StartMatch();
    }

    public void ShowIcon()
    {
        GC.ScaleObj(CurrentUser, true);
        GC.ScaleObj(OppUser, true);
        (UserName_Txt.Text, OppName_Txt.Text) = (Stored.GetString(Keys.Name), Stored.GetString("OppoImagenm"));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        // Whatever goes wrong with the pictures, the opponent's is still shown.
        try
        {
            // The opponent never wears the user's own face.
            int avatar = Rng.Range(3, 20);
            if (PlayerPicture.AvatarPath(avatar) == Stored.GetString(Keys.Avatar)) avatar--;
            GameData.Inst.OppPic = Catalogue.Picture(PlayerPicture.AvatarPath(avatar));
            PlayerPicture.ShowOn(UserIconLoader);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Debug($"Exception in Line No:113");
        }

        OppIconLoader.LoadIMG(GameData.Inst.OppPic);
    }

    protected override void UpdateUserIcon(Picture? sprite) => UserIconLoader.LoadIMG(sprite);
}
