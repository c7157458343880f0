/*
 * Turns the manager's state into status text, banners, sounds and confetti. OnLateFrame calls a
 * strike, spare or gutter as soon as it shows, while OnThrowEnded leaves a plain result to Judge
 * after a delay. Both paths share isCalled, which allows one banner until the pins are reset.
 */
namespace SportsGame.Bowling;

/// <summary>Says what is going on, and gives every throw its moment while the pins settle.</summary>
internal sealed class Announcer : Component
{
    /// <summary>By now nearly every pin that will fall has fallen.</summary>
    const float VerdictAfter = 2.2f;

    const float BannerSeconds = 1.8f;
    const int WorthApplause = 7;

    /// <summary>
    /// Indexed by pins down: entry 0 is blank, entry 1 is singular, and the range supplies 2 up to
    /// PinCount.
    /// </summary>
    static readonly string[] Counts =
        ["", "1 pin down", .. Enumerable.Range(2, PinrushGameManager.PinCount - 1).Select(pins => $"{pins} pins down")];

    string opponentBowls = "";
    bool isCalled;

    public required Banner Banner { get; init; }
    public required Label Status { get; init; }
    public required Particles Confetti { get; init; }

    static PinrushGameManager Manager => PinrushGameManager.Instance;

    static int Fallen => Manager.CurrentScore[Manager.CurrentThrowIntValue];

    static bool IsUsers => Manager.CurrentTurn == PinrushGameManager.UserTurn;

    protected override void OnStart()
    {
        opponentBowls = $"{Manager.Header.Opponent.Name.Text} is bowling";
        Manager.ThrowEnded += OnThrowEnded;
        Manager.PinsReset += _ => isCalled = false;
    }

    protected override void OnLateFrame()
    {
        // The opponent's line shows only while the opponent has no pin down and the camera has not
        // been stopped.
        Status.Text = Fallen > 0 || IsUsers || Manager.CameraStopper ? Counts[Fallen] : opponentBowls;
        if (isCalled) return;

        // The sum covers both throws, so a first throw that fells everything and a 7 followed by a
        // 3 both end here.
        if (Manager.CurrentScore[0] + Manager.CurrentScore[1] == PinrushGameManager.PinCount) Celebrate();
        else if (Manager.CurrentBall.IsInGutter) Call("GUTTER", Tone.Red, Sounds.Groan);
    }

    void OnThrowEnded()
    {
        // A turn of the user's that ends with the ball unfired has no pins to wait for, so Judge
        // is not scheduled.
        if (IsUsers && !Manager.CurrentBall.Fired) Call("TIME'S UP", Tone.Red, Sounds.Denied);
        else After(VerdictAfter, Judge);
    }

    void Judge()
    {
        // A strike, spare or gutter may have been called during the delay.
        if (isCalled) return;

        if (Fallen == 0) Call("MISS", Tone.Grey, Sounds.Groan);
        else BonceSoundManager.PlayEffect(Fallen >= WorthApplause ? Sounds.Applause : Sounds.Point);
    }

    void Celebrate()
    {
        bool isStrike = Manager.CurrentThrowIntValue == 0;
        var tone = !IsUsers ? Tone.Blue : isStrike ? Tone.Purple : Tone.Green;
        Call(isStrike ? "STRIKE!" : "SPARE!", tone, IsUsers ? Sounds.Cheer : Sounds.Applause);
        Crowd.Cheer(4);
        if (IsUsers) Confetti.Play();
    }

    void Call(string text, Tone tone, Sound sound)
    {
        isCalled = true;
        Banner.Show(text, tone, BannerSeconds);
        BonceSoundManager.PlayEffect(sound);
    }
}
