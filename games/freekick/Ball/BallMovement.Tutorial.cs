namespace SportsGame.FreeKick;

// The first match teaches the swipe, and then the bend in slow motion.
internal sealed partial class BallMovement
{
    const float SlowMotion = 0.05f, SlowMotionAfter = 0.25f;

    /// <summary>The share of the screen's width that the pointer must move to pass the lesson.</summary>
    const float LessonBend = 0.1f;

    /// <summary>The tutorial is running. It outlives the scene, so a lesson that was left is given again.</summary>
    public static bool isTutorials { get; private set; }

    public void startTutorial() => MatchScreen.showSwipeHand();

    public void stopTutorial()
    {
        Time.Scale = 1;
        isTutorials = false;
        MatchScreen.hideTutorials();
    }

    static void OfferTutorialOnce()
    {
        if (Stored.Has(Keys.TutorialOffered)) return;

        isTutorials = true;
        Stored.SetInt(Keys.TutorialOffered, 1);
    }

    IEnumerator<Wait> TutorialSwipe()
    {
        yield return Wait.Seconds(SlowMotionAfter);

        // If the lesson was passed or the match left meanwhile, nothing would end the slow motion.
        if (!isTutorials || !Match.CanPause) yield break;

        Time.Scale = SlowMotion;
        MatchScreen.showDragHand();
    }

    void WatchTutorialBend()
    {
        if (Time.Scale != SlowMotion) return;

        endpos = Pointer;
        if (isTutorials && MathF.Abs(endpos.X - dragStart.X) > LessonBend) stopTutorial();
    }
}
