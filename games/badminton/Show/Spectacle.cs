/*
 * Turns the events of the shuttle and the score into sparks, sounds, words and crowd noise, and
 * keeps the officials looking at the shuttle. OnStruck and OnLanded note how the rally is ending,
 * and OnScored reads those notes to choose the call. This relies on Coke raising Landed before it
 * awards the point.
 */
namespace SportsGame.Badminton;

/// <summary>What makes a rally worth watching and has no say in it: sparks, calls, the crowd and the officials' heads.</summary>
internal sealed class Spectacle : Component
{
    const float CallTime = 1.1f;

    public required Particles Sparks, Dust, Confetti;
    public required Transform[] Gazes;
    public required SceneObject LandingMark;

    /// <summary>The words over the net that say whose point it was.</summary>
    public required Label Call;

    /// <summary>The heading of the set break, and the points with which the set ended.</summary>
    public required Label SetTitle, SetPoints;

    /// <summary>
    /// Each stroke overwrites the first, so a smash that was returned no longer counts as one.
    /// </summary>
    bool wasSmashed, wasIn;

    static AudioManager Speaker => AudioManager.Instance;

    static Vector3 ShuttlePlace => Coke.Instance.Transform.Position;

    protected override void OnStart()
    {
        Coke.Instance.Struck += OnStruck;
        Coke.Instance.Landed += OnLanded;
        ScoreManager.Instance.Scored += OnScored;
        Speaker.Play(Sounds.Applause, 0.5f);
    }

    protected override void OnFrame()
    {
        foreach (var gaze in Gazes) gaze.LookAt(ShuttlePlace);
    }

    /// <summary>
    /// Takes over the label's present size, so only the kind of lettering changes with the news.
    /// </summary>
    static TextStyle StyleFor(bool goodNews, Label label) =>
        goodNews ? Fonts.Title(label.Style.Size) : Fonts.Heading(label.Style.Size);

    void OnStruck(Shot shot)
    {
        wasSmashed = shot == Shot.Smash;
        Sparks.Emit(ShuttlePlace, wasSmashed ? 20 : 5);
        if (wasSmashed) Speaker.Play(Sounds.Racket);
    }

    void OnLanded(bool isIn)
    {
        wasIn = isIn;
        // Puts dust and mark on the floor, whatever the height of the shuttle's centre at contact.
        var spot = ShuttlePlace.With(y: 0);
        Dust.Emit(spot);
        Speaker.Play(isIn ? Sounds.TableTap : Sounds.Denied, 0.5f);
        LandingMark.Require<Model>().Tint = isIn ? Theme.Yellow : Theme.Red;
        LandingMark.At(spot).PopUp(0.55f);
    }

    void OnScored(bool playerScored)
    {
        Speaker.Play(playerScored ? Sounds.Point : Sounds.Groan, 0.6f);
        if (playerScored)
        {
            Speaker.Play(GameManager.IsPlaying ? Sounds.Applause : Sounds.Cheer, 0.7f);
            Crowd.Cheer(1.8f);
            Confetti.Play();
        }

        var score = ScoreManager.Instance;
        // Filled in after every point, so the set break finds its words ready whichever point ends
        // the set.
        SetTitle.Text = playerScored ? "SET WON!" : "SET LOST";
        SetTitle.Style = StyleFor(playerScored, SetTitle);
        SetPoints.Text = $"{score.Player_Score} – {score.AI_Score}";
        // A shuttle on the outer ground already brings up the out-of-limit message, so it gets no
        // call.
        if (wasIn && GameManager.IsPlaying) ShowCall(playerScored);
    }

    void ShowCall(bool playerScored)
    {
        Call.Style = StyleFor(playerScored, Call);
        // A smash outranks whose point it was: the computer's reads the same, but in the style for
        // bad news.
        Call.Announce(wasSmashed ? "SMASH!" : playerScored ? "YOUR POINT!" : "POINT LOST", CallTime);
    }
}
