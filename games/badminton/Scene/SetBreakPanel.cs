namespace SportsGame.Badminton;

/// <summary>The card that shows the sets won, and counts down to the next.</summary>
internal sealed class SetBreakPanel
{
    public SetBreakPanel(Canvas canvas)
    {
        var screen = canvas.Group("Set_UI").Hidden();
        var card = screen.Card("Set_PopUp").Sized(980, 600).At(0, 150);
        (Screen, Card) = (screen.Owner, card.Owner);
        Title = card.Title("Title", "", 84).Sized(800, 120).At(0, 215);
        Points = card.Label("Points", "", Fonts.Score(88)).Sized(300, 110).At(0, 70);
        card.Label("Next", "Next set in", Fonts.Caption(32)).Sized(300, 48).At(0, -62);
        Timer = card.Well("Clock", 32).Sized(190, 124).At(0, -160)
            .Label("Timer", "", Fonts.Bold(84).In(Theme.Mint)).Stretched(8);
        Player = AddSide(card.Child("Player").At(-305, 0));
        Opponent = AddSide(card.Child("Opponent").At(305, 0));
    }

    public SceneObject Screen { get; }
    public SceneObject Card { get; }
    public Label Title { get; }
    public Label Points { get; }
    public Label Timer { get; }
    public (Label Name, Image Picture, Image[] Marks) Player { get; }
    public (Label Name, Image Picture, Image[] Marks) Opponent { get; }

    static (Label, Image, Image[]) AddSide(Element side) =>
    (
        side.Label("Name", "", Fonts.Bold(42)).Sized(300, 60).At(0, -105),
        side.Portrait("Portrait", 190).At(0, 40).Image,
        Hud.AddSetMarks(side.Child("Sets").At(0, -190), size: 76)
    );
}
