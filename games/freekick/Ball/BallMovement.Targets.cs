namespace SportsGame.FreeKick;

// The targets in the goal mouth, and the ring on the grass.
internal sealed partial class BallMovement
{
    const float PreviewSeconds = 2;
    const float LastRingAfter = 0.5f;

    /// <summary>The fixed targets, which show only when play begins and when they are hit.</summary>
    public required Target[] POintobj { get; init; }

    public required BonusTarget BonusOffer { get; init; }

    /// <summary>Ripples round the ball: an effect of its own, and three children with one each.</summary>
    public required SceneObject ballRing { get; init; }

    /// <summary>Asks for the targets to be shown for a moment.</summary>
    public bool StartPOINTanim { get; set; }

    public IEnumerator<Wait> playBallRing()
    {
        ballRing.Active = true;
        foreach (var ripple in (SceneObject[])[ballRing, ballRing.Children[1], ballRing.Children[2]])
            ripple.Require<Particles>().Play();
        yield return Wait.Seconds(LastRingAfter);
        ballRing.Children[0].Require<Particles>().Play();
    }

    public void HideBallRing()
    {
        foreach (var ripple in ballRing.Tree()) ripple.Require<Particles>().Stop();
        ballRing.Active = false;
    }

    IEnumerator<Wait> POINTANIM()
    {
        StartPOINTanim = false;
        ShowTargets(true);
        yield return Wait.Seconds(PreviewSeconds);
        ShowTargets(false);
    }

    void ShowTargets(bool shown)
    {
        foreach (var target in POintobj) target.Show(shown);
    }
}
