/*
 * Builds the card for the pause between sets, hidden at first, and exposes the parts that change.
 * The constructor only lays things out: UIManager receives the screen, card, timer and both sides,
 * and the spectacle receives Title and Points. Those texts start empty, so they must be filled
 * before the card is shown.
 */
namespace SportsGame.Badminton;

/// <summary>The card that shows the sets won, and counts down to the next.</summary>
internal sealed class SetBreakPanel
{
    public SetBreakPanel(Canvas canvas)
    {
        var screen = canvas.Group("Set_UI").Hidden();
        var card = screen.Card("Set_PopUp").Sized(1100, 440).At(Anchor.Top, 0, -250);
        (Screen, Card) = (screen.Owner, card.Owner);
        Title = card.Title("Title", "", 76).Sized(460, 110).At(0, 145);
        Points = card.Label("Points", "", Fonts.Score(88)).Sized(300, 110).At(0, 45);
        card.Label("Next", "Next set in", Fonts.Caption(32)).Sized(300, 48).At(0, -42);
        Timer = card.Well("Clock", 32).Sized(180, 112).At(0, -130)
            .Label("Timer", "", Fonts.Bold(76).In(Theme.Mint)).Stretched(8);
        Player = AddSide(card.Child("Player").At(-375, 0));
        Opponent = AddSide(card.Child("Opponent").At(375, 0));
    }

    public SceneObject Screen { get; }
    public SceneObject Card { get; }
    public Label Title { get; }
    public Label Points { get; }
    public Label Timer { get; }
    public (Label Name, Image Picture, Image[] Marks) Player { get; }
    public (Label Name, Image Picture, Image[] Marks) Opponent { get; }

    /// <summary>
    /// Makes the same column for either side, placed relative to its parent element, so the
    /// constructor only shifts the parent by 375 to the left or right.
    /// </summary>
    static (Label, Image, Image[]) AddSide(Element side) =>
    (
        side.Label("Name", "", Fonts.Bold(42)).Sized(300, 60).At(0, -45),
        side.Portrait("Portrait", 180).At(0, 88).Image,
        Hud.AddSetMarks(side.Child("Sets").At(0, -135), size: 76)
    );
}
