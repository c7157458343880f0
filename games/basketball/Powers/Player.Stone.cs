namespace SportsGame.Basketball;

// The stone power: a lid on the basket that the user defends.
internal sealed partial class Player
{
    const string StoneFade = "StoneFade";
    const float StoneSeconds = 5.5f;

    /// <summary>The lid, and the rubble that it leaves.</summary>
    public required SceneObject rightStonePower, StoneRubble;

    public void Power_2(int Power2)
    {
        Log.Debug($"Stone is in Used:{ispowerused}");
        if (!IsReady(StoneButton)) return;

        StartPower(Power2, "STONE LID!");
        FadeStoneIn();
        After(StoneSeconds, FadeStoneOut);
    }

    public void setAlpha(float newAlpha) => rightStonePower.Require<Sprite>().Alpha = newAlpha;

    void FadeStoneIn()
    {
        Log.Debug("Stone is in Used");
        rightStonePower.Active = true;
        Owner.TweenValue(0, 1, setAlpha).Named(StoneFade);
    }

    void FadeStoneOut()
    {
        (rightStonePower.Active, StoneRubble.Active, ispowerused) = (false, true, false);
        Owner.TweenValue(1, 0, setAlpha).Named(StoneFade);
    }
}
