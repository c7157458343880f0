namespace SportsGame.Pool;

// The two lines on which messages are typed.
internal sealed partial class Playing_Ui
{
    const float LeastMessageSeconds = 2;

    public required TypedLine GameText, BottomText;
    public required SceneObject BottomText_bg;

    public IEnumerator<Wait> ShowTheGameText(string message) => Show(GameText, message);

    public IEnumerator<Wait> ShowTheBottomText(string message)
    {
        yield return Wait.For(StartRoutine(Show(BottomText, message)));

        // A later message may have taken over the line.
        if (!BottomText.IsTyping) WhiteBall.Inst.BottomText_Bg.Active = false;
    }

    static IEnumerator<Wait> Show(TypedLine line, string message)
    {
        var typing = line.Type(message);
        yield return Wait.RealSeconds(LeastMessageSeconds);
        if (typing is not null) yield return Wait.For(typing);
    }
}
