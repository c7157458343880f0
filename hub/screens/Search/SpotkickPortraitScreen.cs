/*
 * Lays out the opponent search afresh on each frame, so a turn of the screen takes effect on the
 * next one. OnFrame picks one of two fixed arrangements by orientation, places the label, both
 * icons and the badge from it, then fits one pair of background halves to the parent and hides the
 * other pair. The owner therefore needs a parent that carries an Element.
 */
namespace SportsGame.Hub;

/// <summary>The search as the free kick shows it, laid out for whichever way the screen stands.</summary>
public sealed class SpotkickPortraitScreen : Component
{
    static readonly Arrangement Portrait = new(new(700, 75), -130, new(160, 150), new(150), 160, 125);
    static readonly Arrangement Landscape = new(new(800, 75), -75, new(200), new(200), 280, 225);

    public static SpotkickPortraitScreen Inst = null!;

    internal Animator AnimPanel = null!;
    internal AvatarCard PlayerIcon = null!, AiIcon = null!;
    internal Element VsIcon = null!;
    internal Label FindingOpponets = null!;
    internal SceneObject LoadingScreen = null!;

    /// <summary>The halves of the background: left and right in portrait, right and left in landscape.</summary>
    internal Element A1 = null!, A2 = null!, B1 = null!, B2 = null!;

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        // Both begin at scale zero on every enabling, so whatever opens the search has to scale
        // them up.
        Owner.Scaled(0);
        LoadingScreen.Scaled(0);
    }

    protected override void OnFrame()
    {
        bool upright = Screen.Orientation == Orientation.Portrait;
        var layout = upright ? Portrait : Landscape;
        Put(FindingOpponets.Element, layout.Status, new(0, layout.StatusY));
        Put(PlayerIcon.Element, layout.Player, new(-layout.IconX, 0));
        Put(AiIcon.Element, layout.Opponent, new(layout.IconX, 0));
        Put(VsIcon, new(layout.Badge), Vector2.Zero);

        var whole = Owner.Parent!.Require<Element>().Size;
        // With a parent 800 wide, each half is 400 wide and centred at -200 or 200, so the two
        // meet in the middle.
        Put(upright ? A1 : B2, whole with { X = whole.X / 2 }, new(-whole.X / 4, 0));
        Put(upright ? A2 : B1, whole with { X = whole.X / 2 }, new(whole.X / 4, 0));
        A1.Owner.Active = A2.Owner.Active = upright;
        B1.Owner.Active = B2.Owner.Active = !upright;
    }

    static void Put(Element element, Vector2 size, Vector2 position) =>
        (element.Size, element.AnchoredPosition) = (size, position);

    sealed record Arrangement(Vector2 Status, float StatusY, Vector2 Player, Vector2 Opponent, float IconX, float Badge);
}
