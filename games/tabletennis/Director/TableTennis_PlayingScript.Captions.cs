namespace SportsGame.TableTennis;

// The caption in the middle of the screen, and the label that grades the player's shot. Times are real seconds.
internal sealed partial class TableTennis_PlayingScript
{
    const float CaptionTime = 2, LetterTime = 0.04f, HoldTime = 0.6f;

    public required Label GameText;

    /// <summary>One label for each <see cref="TableTennis_BallHitType"/>.</summary>
    public required IReadOnlyList<Element> shottype;

    Routine? text_anim_routine;

    /// <summary>Starts a caption, which a routine may wait for.</summary>
    public Wait Announce(string text) => Wait.For(StartRoutine(ShowTheGameText(text)));

    /// <summary>Shows the grade of the last hit, and hides the others.</summary>
    public void Declare_shotLabel()
    {
        for (int i = 0; i < shottype.Count; i++) shottype[i].Scaled(i == (int)TableTennis_Constant._shotType ? 1 : 0);
    }

    IEnumerator<Wait> ShowTheGameText(string str)
    {
        // An earlier caption must not go on writing over this one, or take it away.
        TextAnimate(false);
        GameText.Scaled(1).Text = str;
        TextAnimate(true);
        yield return Wait.RealSeconds(CaptionTime);
        yield return Wait.Frame;
    }

    /// <summary>Starts spelling the caption out, or stops that and empties it.</summary>
    void TextAnimate(bool isOn)
    {
        text_anim_routine?.Stop();
        GameText.Owner.StopTweens();
        text_anim_routine = isOn ? StartRoutine(AnimateTextWithNextAnim(LetterTime, HoldTime)) : null;
        if (!isOn) GameText.Text = "";
    }

    IEnumerator<Wait> AnimateTextWithNextAnim(float time, float time1)
    {
        var (text, began) = (GameText.Text, Time.Real);
        for (int letters = 0; letters < text.Length; letters++)
        {
            GameText.Text = text[..letters];
            yield return Wait.RealSeconds(began + (letters + 1) * time - Time.Real);
        }

        GameText.Text = text;
        yield return Wait.RealSeconds(time1);
        hideCenterText(time1);
    }

    void hideCenterText(float time)
    {
        var ease = (Ease)Rng.Range((int)Ease.OutQuad, (int)Ease.InBounce + 1);
        GameText.Owner.ScaleTo(0).Over(time / 2, ease).RealTime();
    }
}
