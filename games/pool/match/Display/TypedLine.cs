namespace SportsGame.Pool;

/// <summary>A label that types a message out, holds it and shrinks it away, all in real time.</summary>
internal sealed class TypedLine(Label label) : Component
{
    const float LetterSeconds = 0.04f, HoldSeconds = 0.6f;

    Routine? run;

    /// <summary>The whole of the last message.</summary>
    public string Message { get; set; } = "";

    public bool IsTyping => run is { IsRunning: true };

    /// <summary>Empties the line and, if <paramref name="on"/> and it is not hidden, types the message from its start.</summary>
    public void Animate(bool on)
    {
        run?.Stop();
        Owner.StopTweens();
        label.Text = "";
        if (!on || !Owner.ActiveInHierarchy) return;

        Transform.LocalScale = Vector3.One;
        run = StartRoutine(Type());
    }

    IEnumerator<Wait> Type()
    {
        float began = Time.Real;
        for (int shown = 1; shown <= Message.Length; shown++)
        {
            yield return Wait.RealSeconds(began + shown * LetterSeconds - Time.Real);
            label.Text = Message[..shown];
        }

        yield return Wait.RealSeconds(HoldSeconds);
        Owner.ScaleTo(0).Over(HoldSeconds / 2, (Ease)Rng.Range((int)Ease.OutQuad, (int)Ease.InBounce + 1)).RealTime();
    }
}
