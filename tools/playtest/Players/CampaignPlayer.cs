using SportsGame.Archery;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Plays a level of the archery campaign; from the entry, the first.</summary>
internal sealed class CampaignPlayer : ArcheryPlayer
{
    public override Game? Game => null;

    public override string Name => "campaign";

    public override string Entry => "archery-campaign";

    public override bool IsPlaying => IsOpenAs(Opening.Level);

    public override (int User, int Opponent) Score => (Range.total, Range.Tot_point);

    public override string Outcome => Range.ArrowStarCount > 0 ? "won" : "lost";

    public override void Reach(TestApp app)
    {
        app.Until(() => IsOpenAs(Opening.Shell), seconds: 60).Wait(1);
        if (app.Offers("Later")) app.Click("Later");
        app.Click("Play").Wait(0.6).Click("Level1").Click("PlayLevel").Until(() => IsPlaying, seconds: 10);
    }

    public override void PlayAgain(TestApp app) => app.Click("Retry").Until(() => !IsOver, seconds: 10);

    /// <summary>A level has no clock, so it goes on only if arrows are shot. These are not aimed.</summary>
    protected override IEnumerable<Gesture> Passive()
    {
        while (true)
        {
            yield return Until(() => Range.CanShoot);
            yield return React();
            yield return Swipe(new(540, 600), new(540, 580), 0.2f);
        }
    }
}
