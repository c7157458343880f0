/*
 * Runs the break between sets: OnSetComplete fills the screen, BeginBreak shows it and after a
 * short delay sets Is_Set_Over, and OnFrame then counts down and puts the match back into play.
 */
namespace SportsGame.Badminton;

// The pause between two sets.
internal sealed partial class UIManager
{
    const float CountdownDelay = 0.75f;

    public required SceneObject Set_UI, Set_PopUp;
    public required Label Set_UI_Player_Name_Txt, Set_UI_Opponent_Name_Txt, Set_UI_Timer_Txt;
    public required Image Set_UI_Player_Profile_Img, Set_UI_Opponent_Profile_Img;
    public required Image[] Set_UI_Player_Round_Result_Imgs, Set_UI_Opponent_Round_Result_Imgs;

    /// <summary>Whether the countdown to the next set is running.</summary>
    public bool Is_Set_Over;

    public float New_Set_Delay = Tuning.SetBreak, New_Set_Time;

    /// <summary>
    /// No countdown value is negative, so -1 makes the first call write the label.
    /// </summary>
    int shownSeconds = -1;

    public void OnSetComplete()
    {
        New_Set_Time = New_Set_Delay;
        // Is_Set_Over is still false here, so the starting number is written without a sound.
        ShowCountdown();
        Score.ShowSets(Set_UI_Player_Round_Result_Imgs, Set_UI_Opponent_Round_Result_Imgs);
        StartRoutine(BeginBreak());
    }

    protected override void OnFrame()
    {
        if (!Is_Set_Over) return;

        New_Set_Time = MathF.Max(0, New_Set_Time - Time.Delta);
        ShowCountdown();
        if (New_Set_Time > 0) return;

        Is_Set_Over = false;
        // The points must be cleared before play resumes, since Check_Round compares them with the
        // set's limit.
        Score.Reset_Points();
        GameManager.CurrentGameState = GameManager.GameState.PLAY;
        StartRoutine(Scale_Down_Animation(Set_UI, Set_PopUp));
        Game_UI.Active = true;
    }

    IEnumerator<Wait> BeginBreak()
    {
        GameManager.CurrentGameState = GameManager.GameState.WAIT;
        Game_UI.Active = false;
        Scale_Up_Animation(Set_UI, Set_PopUp);
        yield return Wait.Seconds(CountdownDelay);
        Is_Set_Over = true;
    }

    void ShowCountdown()
    {
        // Halves round up: 2.5 shows 03, and 0.4 shows 00, so the "go" sound comes about half a
        // second before the break ends.
        int seconds = (int)MathF.Round(New_Set_Time, MidpointRounding.AwayFromZero);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        Set_UI_Timer_Txt.Text = $"{seconds:00}";
        if (Is_Set_Over) AudioManager.Instance.Play(seconds > 0 ? Sounds.Countdown : Sounds.Go, 0.5f);
    }
}
