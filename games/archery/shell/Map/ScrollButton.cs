namespace SportsGame.Archery;

/// <summary>Turns the level map a page to either side.</summary>
internal sealed class ScrollButton(ScrollView Scrollrect) : Component
{
    /// <summary>How much of the view the next page shows again, in map units: more than an icon, so none falls between two pages.</summary>
    const float Overlap = 60;

    /// <summary>After a page turn, a flung map keeps this share of its speed for each second.</summary>
    const float DecelerationRate = 0.135f;

    public void Left() => Turn(-1);

    public void Right() => Turn(1);

    /// <summary>Would pick a character from the list; the map's icons are picked by their own clicks.</summary>
    public void Character_Select(int index) { }

    void Turn(int side)
    {
        Scrollrect.DecelerationRate = DecelerationRate;
        float view = Scrollrect.Element.Size.X, share = Scrollrect.Range > 0 ? (view - Overlap) / Scrollrect.Range : 1;
        Owner.TweenValue(Scrollrect.Progress, Maths.Clamp01(Scrollrect.Progress + side * share), at => Scrollrect.Progress = at)
            .Over(0.45f, Ease.OutCubic).Named("page");
    }
}
