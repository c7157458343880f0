namespace SportsGame.Tennis;

// The chain of texts between two points: the call, the score, a game point, and whose serve it is.
internal sealed partial class TennisScorecard
{
    const string ServePrompt = "SWIPE TO SERVICE";
    const float PromptDelay = 2, NextPointDelay = 1, Hold = 0.6f, ShortCallHold = 0.8f;
    const int PlainEases = 23;

    static readonly Color CallColor = Color.Hex(0xA9B2C8);

    /// <summary>Holds the centre text, and hides it by its scale.</summary>
    public SceneObject _centertxt = null!;

    public CentreText Centertext = null!;

    /// <summary>Show the swipe for a serve from the left, and from the right.</summary>
    public SceneObject SwipeAnim = null!, SwipeRight = null!;

    Routine? text_anim_routine;
    IEnumerable<Wait>? preparedText;

    /// <summary>Announces the point that ended with the call <paramref name="str"/>, and then goes on with the match.</summary>
    public void scoreDisplay(string str)
    {
        Show_Score_Point(str);
        Centertext.Color = CallColor;
        if (score_board.Transform.LocalScale.X != 1) initiate_Ball();
        else Announce(Flash(str, step: 0.04f, str.Length <= 6 ? ShortCallHold : Hold, centerText));
    }

    /// <summary>Starts the prepared text, or stops it and empties the centre.</summary>
    public void TextAnimate(bool isOn)
    {
        text_anim_routine?.Stop();
        text_anim_routine = isOn && preparedText is not null ? StartRoutine(preparedText.GetEnumerator()) : null;
        if (!isOn) Centertext.Clear();
    }

    public void HideSwipeHints() => SwipeAnim.Active = SwipeRight.Active = false;

    void centerText()
    {
        Centertext.Color = Color.White;
        if (Info.IsDeuce) Announce(Flash("DEUCE", step: 0.04f, Hold, Point_Text));
        else if (Info.UserScore + Info.OppScore == 0 || Centertext.Text == TennisCalls.Fault) Point_Text();
        else Announce(Flash($"{UserScore.Text} : {OppScore.Text}", step: 0.04f, Hold, Point_Text));
    }

    void Point_Text()
    {
        if (Info.IsGamePoint) Announce(Flash(_bottomscore_text.Text, step: 0.03f, Hold, initiate_Ball));
        else initiate_Ball();
    }

    void initiate_Ball()
    {
        if (win_deaclaration())
        {
            isResultDeclare = true;
            RelodGame();
            return;
        }

        if (Service_Change) Announce(ServiceChangeMsg());
        else ServingTxt();
        Service_Change = false;
        TennisPlayingscript.Inst.After(NextPointDelay, TennisPlayingscript.Inst.Start_New_Set);
    }

    IEnumerable<Wait> ServiceChangeMsg()
    {
        foreach (var letter in Centertext.Reveal("SERVICE CHANGE", step: 0.03f)) yield return letter;
        yield return Wait.RealSeconds(0.5f);
        ServingTxt();
    }

    void ServingTxt()
    {
        if (First_Service) StartRoutine(SwipeToServe(PromptDelay, ServePrompt));
        Announce(Steps());

        IEnumerable<Wait> Steps()
        {
            foreach (var letter in Centertext.Reveal(First_Service ? "YOUR SERVICE" : "OPPONENT SERVICE", step: 0.02f))
                yield return letter;
            yield return Wait.Seconds(1);
            scaleDown();
        }
    }

    IEnumerator<Wait> SwipeToServe(float sec, string str)
    {
        yield return Wait.Seconds(sec);

        // A quick player has served already, and would have the prompt over the whole rally.
        if (!Turn || !_destroyball || FirstServe > 0) yield break;
        (Serviceside ? SwipeRight : SwipeAnim).Active = true;
        Announce(Centertext.Reveal(str, step: 0.03f));
    }

    void Announce(IEnumerable<Wait> steps)
    {
        _centertxt.Scaled(1);
        preparedText = steps;
        TextAnimate(true);
    }

    /// <summary>Spells a text out, holds it, shrinks it away and goes on.</summary>
    IEnumerable<Wait> Flash(string text, float step, float hold, Action next)
    {
        foreach (var letter in Centertext.Reveal(text, step)) yield return letter;
        yield return Wait.RealSeconds(hold);
        _centertxt.ScaleTo(0).Over(hold / 2, (Ease)Rng.Range(0, PlainEases)).RealTime().Then(next);
    }

    void scaleDown() => _centertxt.Scaled(0);
}
