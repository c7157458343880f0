namespace SportsGame.HeadSoccer;

/// <summary>A goal's two animated pieces: one in front of the players, with the crossbar, and one behind them.</summary>
/// <param name="Side">"Left" or "Right", which the animators' states begin with.</param>
internal sealed record GoalFrame(string Side, Animator Top, Animator Down)
{
    public void Rattle() => Play("");

    public void Rest() => Play("_Ideal");

    void Play(string suffix)
    {
        Top.Play($"{Side}_Top{suffix}");
        Down.Play($"{Side}_Down{suffix}");
    }
}
