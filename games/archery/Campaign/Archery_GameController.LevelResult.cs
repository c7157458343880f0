/*
 * Ends a level. Decide sets IsDecided, which makes OnClick ignore later checks, and starts the win
 * or the loss routine; both open WinScreen_Off after 2.7 seconds. A win alone is recorded and goes
 * on to play its stars.
 */
namespace SportsGame.Archery;

// The end of a level.
internal sealed partial class Archery_GameController
{
    const float SecondsToLevelResult = 2.7f;

    public LevelResult WinScreen_Off = null!;
    public SceneObject final_screen = null!, LostLevel = null!;

    /// <summary>The farewell after the last level, which ends at the hub.</summary>
    public IEnumerator<Wait> Final_screen_pop()
    {
        yield return Wait.Seconds(2);
        final_screen.Scaled(1);
        final_screen.GetInChildren<Confetti>()?.Burst();
        Sound.PlayOver(Sounds.Cheer);
        yield return Wait.Seconds(9);
        Pops.PauseYes_Offline();
    }

    /// <summary>A plain word of defeat, without the result's score and stars.</summary>
    public IEnumerator<Wait> Lost_Level_Screen()
    {
        yield return Wait.Seconds(1);
        Sound.PlaySFX(Sfx.Lost);
        GS.All_Pop_Motion(LostLevel);
    }

    void Decide(int level, bool won)
    {
        IsDecided = true;
        StartRoutine(won ? LevelComplet() : Level_Lost());
        // UpdateLevel counts levels from 1, so winning level 5 writes record 4 and opens record 5.
        if (won) State.UpdateLevel(ArrowStarCount, level);
        Target_null();
    }

    IEnumerator<Wait> LevelComplet()
    {
        yield return Wait.Seconds(SecondsToLevelResult);
        OpenLevelResult();
        yield return Wait.Seconds(1.5f);
        // The panel grows for 0.4 seconds, so after this wait of 1.5 the stars land on it at full
        // size.
        StartRoutine(WinScreen_Off.star_anim(ArrowStarCount));
    }

    IEnumerator<Wait> Level_Lost()
    {
        // Done before the wait, so the panel already has its losing look when it opens.
        WinScreen_Off.DressAsLost();
        yield return Wait.Seconds(SecondsToLevelResult);
        OpenLevelResult();
    }

    void OpenLevelResult()
    {
        Sound.PlaySFX(Sfx.LevelOver);
        (IsResultShown, PlayerModeOff.Active) = (true, false);
        WinScreen_Off.Open(State.Leveld, total, Tot_point);
    }
}
