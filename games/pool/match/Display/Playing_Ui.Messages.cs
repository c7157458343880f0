namespace SportsGame.Pool;

// The two lines on which messages are typed.
internal sealed partial class Playing_Ui
{
    const float LeastMessageSeconds = 2;

    public required TypedLine GameText, BottomText;
    public required SceneObject BottomText_bg;

    public IEnumerator<Wait> ShowTheGameText(string message)
    {
        GameText.Message = message;
        TextAnimate(true);
        yield return Wait.RealSeconds(LeastMessageSeconds);
        while (GameText.IsTyping) yield return Wait.Frame;
    }

    public IEnumerator<Wait> ShowTheBottomText(string message)
    {
        BottomText.Message = message;
        TextAnimate1(true);
        yield return Wait.RealSeconds(LeastMessageSeconds);

        // This also waits out a later message that has taken over the line.
        while (BottomText.IsTyping) yield return Wait.Frame;
        WhiteBall.Inst.BottomText_Bg.Active = false;
    }

    /// <summary>Types the centre line's message, or stops and empties the line.</summary>
    public void TextAnimate(bool on) => GameText.Animate(on);

    /// <summary>The same for the bottom line.</summary>
    public void TextAnimate1(bool on) => BottomText.Animate(on);

    public void scaleDown() => GC.ScaleObj(GameText, false);

    public void scaleDown1() => GC.ScaleObj(BottomText, false);
}
