namespace SportsGame.Archery;

/// <summary>Pages a list to the left and to the right.</summary>
internal sealed class ScrollButton(ScrollView Scrollrect) : Component
{
    const float Page = 0.2f;

    public void Left() => Turn(-Page);

    public void Right() => Turn(Page);

    void Turn(float share) =>
        Owner.TweenValue(Scrollrect.Progress, Maths.Clamp01(Scrollrect.Progress + share), at => Scrollrect.Progress = at)
        .Over(0.45f, Ease.OutCubic).Named("page");
}
