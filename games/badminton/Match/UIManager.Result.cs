/*
 * Takes the match from its deciding point to the result screen. ScoreManager calls OnGameComplete,
 * which fixes the state, fills in the sets won and records the result, then leaves ShowResult to
 * take a picture and open the popup.
 */
namespace SportsGame.Badminton;

// The end of the match. It is recorded at once, so no way of leaving can lose it.
internal sealed partial class UIManager
{
    const float ScreenshotTime = 0.1f;

    public required SceneObject Game_Win_UI;
    public required ResultLayout Game_Win_PopUp;

    /// <summary>
    /// These forward to the popup's own parts, so the names and pictures that OnStart sets land
    /// straight in the result.
    /// </summary>
    public SceneObject Player_Crown => Game_Win_PopUp.User.Crown;
    public SceneObject Opponent_Crown => Game_Win_PopUp.Opponent.Crown;
    public Image PlayerProfileImg => Game_Win_PopUp.User.Image;
    public Image OpponentProfileImg => Game_Win_PopUp.Opponent.Image;
    public Label PlayerNameTxt => Game_Win_PopUp.User.Name;
    public Label OpponentNameTxt => Game_Win_PopUp.Opponent.Name;
    public Image ScreenShot_Img => Game_Win_PopUp.Preview;
    public Label Game_Win_UI_Player_Number_Of_Sets_Win_Txt => Game_Win_PopUp.User.Score;
    public Label Game_Win_UI_AI_Number_Of_Sets_Win_Txt => Game_Win_PopUp.Opponent.Score;

    public static void HomeBtn() => Match.GoHome();

    public static void RestartBtn() => Match.Rematch();

    public static void ShareScreenshot_Btn() => ShareImage.instance.Share();

    public void OnGameComplete(bool playerWon)
    {
        // Leaving PLAY makes IsPlaying false and IsDecided true before anything else here runs.
        GameManager.CurrentGameState = playerWon ? GameManager.GameState.GAMEWIN : GameManager.GameState.GAMEOVER;
        (playerWon ? Player_Crown : Opponent_Crown).Active = true;
        Game_Win_UI_Player_Number_Of_Sets_Win_Txt.Text = $"{Score.Player_Number_Of_Sets_Win}";
        Game_Win_UI_AI_Number_Of_Sets_Win_Txt.Text = $"{Score.AI_Number_Of_Sets_Win}";
        Match.Record(playerWon);
        StartRoutine(ShowResult(playerWon));
    }

    IEnumerator<Wait> ShowResult(bool playerWon)
    {
        var share = ShareImage.instance;
        // The picture has to be taken while the match display is still up, so the popup opens and
        // Game_UI goes only after the wait.
        StartRoutine(share.TakeSS());
        yield return Wait.RealSeconds(ScreenshotTime);

        // Without a picture the preview stays empty, and the result opens all the same.
        share.load_image_preview(share.screenShotPath, ScreenShot_Img);
        Scale_Up_Animation(Game_Win_UI, Game_Win_PopUp.Owner);
        // ShowOutcome takes a sign: 1 for a win by the player, -1 for a loss.
        Game_Win_PopUp.ShowOutcome(playerWon ? 1 : -1);
        Game_UI.Active = false;
        AudioManager.Instance.Play(playerWon ? Sounds.Win : Sounds.Lose);
    }
}
