/*
 * Shows the rating notice and keeps the chosen stars for OnSubmitBtn, where two or fewer lead to
 * the feedback form.
 */
namespace SportsGame.Archery;

/// <summary>Asks for one to five stars, and for the reason if there are few.</summary>
internal sealed class RateUS : Component
{
    public static RateUS Inst = null!;

    public Notice RatePop = null!;
    public SceneObject[] rateStar = [];

    int rate_numbe;

    public IEnumerator<Wait> OpenDRateUsPopup()
    {
        yield return Wait.Seconds(5);
        // Tested after the wait, so it goes by the wins and flag of that moment; at least two wins
        // are needed.
        if (GS.Inst.winCounter > 1 && GS.Inst.userinfo.rateUS) RatePop.Open(1);
    }

    public void setRateBtn(int stars)
    {
        rate_numbe = stars;
        foreach (var star in rateStar[..stars]) GS.All_Pop_Motion(star);
    }

    public void OnSubmitBtn()
    {
        if (rate_numbe <= 2) FeedbackScreen.Inst.OpenFeedbackBox();
    }

    public void OnCloseBtn() => RatePop.Close(1);

    protected override void OnCreate() => Inst = this;
}
