namespace SportsGame.Kit;

/// <summary>
/// The screen that ends a match. The outcome keeps to the part that is shared as a picture: the left 1050 pixels, or the
/// top 1080 of an upright screen. The buttons take the rest.
/// </summary>
public sealed class ResultLayout : Widget
{
    const float Gap = 24;

    /// <summary>How far each player stands from the card's middle, and how high above it the pictures are.</summary>
    const float SideX = 240, PortraitY = 120;
    const float MinorHeight = 108;

    // The band at the bottom of the window, in pixels of a wide screen, where a toast rises.
    const float ToastRoom = 110;

    // The height above the bottom of an upright screen at which the shared part ends.
    const float UprightSharedTop = 1920 - 1080 - Gap;

    readonly Element summary, body, lines, actions, mainButtons, minorButtons;
    readonly Card previewFrame;
    SceneObject? cup;

    internal ResultLayout(Element root)
    {
        Backdrop = root.Backdrop();
        summary = root.Child("Summary").Sized(1000).Column(Gap);
        Title = summary.Title("Title", "MATCH OVER", 124).Sized(940, 180);

        // The card and the lines under it, in the order that they are painted, so that the lines lie over the confetti.
        body = summary.Child("Body").Column(Gap, fit: true);
        Card = body.Card("Card").Sized(900, 600);

        // Both bursts come first on the card, so that the paper of either side passes behind the names, pictures and
        // scores of both.
        var celebrations = new[] { -SideX, SideX }.Select(x => Card.Child("Celebration").At(x, PortraitY).Element).ToArray();
        User = AddSide("User", -SideX, Theme.Yellow, celebrations[0]);
        Opponent = AddSide("Opponent", SideX, Color.White, celebrations[1]);
        Card.Label("Versus", "VS", Fonts.Heading(76)).Sized(180, 120).At(0, PortraitY);
        Tie = Card.Badge("Tie", "TIE", Tone.Gold, 160).At(0, 6).Hidden().Owner;
        lines = body.Child("Lines").Column(2, padding: 4, fit: true);

        // Stacked from the foot up, so that the title is painted over the confetti that flies up from the card.
        summary.Owner.Require<Layout>().Reversed = true;
        Title.Owner.SiblingIndex = 1;

        actions = root.Child("Actions").Column(Gap, fit: true);
        previewFrame = actions.Card("PreviewFrame").Hidden();
        (previewFrame.Radius, previewFrame.RimColor, previewFrame.Rim) = (28, Color.White, 8);
        Preview = previewFrame.Image("Preview").Stretched(7).Cropped(22);
        Question = actions.Label("Question", "", Fonts.Body()).Hidden();
        mainButtons = actions.Child("Main").Column(Gap, fit: true);
        Continue = mainButtons.Button("Continue", "Continue", Tone.Gold, icon: "video");
        NewGame = mainButtons.Button("NewGame", "New game", Tone.Green, icon: "replay");
        minorButtons = actions.Child("Minor").Row(Gap, fit: true);
        Home = AddButton("Home", icon: "home");
        Share = AddButton("Share", icon: "share");
    }

    public Scrim Backdrop { get; }

    /// <summary>The title, the card and the lines: the part that is shared as a picture.</summary>
    public Element Summary => summary;

    public Label Title { get; }

    /// <summary>Holds the two players.</summary>
    public Card Card { get; }

    public ResultSide User { get; }

    public ResultSide Opponent { get; }

    /// <summary>The "TIE" badge; inactive at first.</summary>
    public SceneObject Tie { get; }

    /// <summary>The picture that would be shared. Its frame shows while it has a picture.</summary>
    public Image Preview { get; }

    /// <summary>A sentence over the buttons, which takes room only while it has a text.</summary>
    public Label Question { get; }

    public Button Continue { get; }

    public Button NewGame { get; }

    public Button Home { get; }

    public Button Share { get; }

    /// <summary>The winner's burst, on the user's side.</summary>
    public Confetti Confetti => User.Confetti;

    static bool IsUpright => Screen.Orientation == Orientation.Portrait;

    // Upright, two buttons make a row, or three once there are more than four, so that they take fewer rows.
    static float MainWidth => IsUpright ? 438 : 660;

    int MinorColumns => IsUpright && minorButtons.Owner.Children.Count > 4 ? 3 : 2;

    float MinorWidth => MinorColumns == 3 ? 317 : IsUpright ? 438 : 318;

    /// <summary>Wires the four buttons, and hides each that is given nothing to do.</summary>
    public ResultLayout Bind(Action? home, Action? newGame, Action? share = null, Action? continueMatch = null)
    {
        foreach (var (button, click) in new[] { (Home, home), (NewGame, newGame), (Share, share), (Continue, continueMatch) })
        {
            button.Clicked += click;
            button.Owner.Active = click is not null;
        }
        return this;
    }

    /// <summary>Adds a small button after Home and Share.</summary>
    public Button AddButton(string text, Action? click = null, Tone? tone = null, string? icon = null)
    {
        var button = minorButtons.Button(text, text, tone, click, icon, MinorWidth, MinorHeight);
        FitMinorButtons();
        return button;
    }

    /// <summary>
    /// Adds a cup in its rays to the column beside the buttons, where other results show the shared picture. Only a won
    /// match shows it.
    /// </summary>
    public (Image Sun, Image Cup) AddCup()
    {
        var prize = this.Child("Prize").At(Anchor.Right, -450, 320);
        cup = prize.Owner;
        var sun = prize.Image("Sun", "Brand/sunburst").Sized(440).Tinted(Theme.Yellow);
        return (sun, prize.Image("Cup", "Icons/trophy").Sized(250));
    }

    /// <summary>Adds a line under the players, such as a prize or a best score. Three fit.</summary>
    public Label AddLine(string name, string text = "") => lines.Label(name, text, Fonts.Bold(40)).Sized(900, 54);

    /// <summary>Adds a line that reads on from the title.</summary>
    public Label AddSubtitle(string name)
    {
        var line = summary.Label(name, "", Fonts.Heading(56)).Sized(600, 64);
        line.Owner.SiblingIndex = body.Owner.SiblingIndex + 1;
        return line;
    }

    /// <summary>Shows both scores, and marks the higher one as the winner's.</summary>
    public void ShowScores(int user, int opponent)
    {
        (User.Score.Text, Opponent.Score.Text) = (user.ToString(), opponent.ToString());
        ShowOutcome(user.CompareTo(opponent));
    }

    /// <summary>Sets the title, crown, badges and cup: above 0 the user has won, below 0 lost, and 0 is a draw.</summary>
    public void ShowOutcome(int lead)
    {
        User.Mark(lead);
        Opponent.Mark(-lead);
        Tie.Active = lead == 0;
        if (cup is not null)
            cup.Active = lead > 0;
        Title.Text = lead > 0 ? "YOU WON" : lead < 0 ? "YOU LOSE" : "DRAW";
        Title.Style = lead < 0 ? Fonts.Heading(Title.Style.Size) : Fonts.Title(Title.Style.Size);
        if (lead > 0)
            Confetti.Burst();
    }

    internal void Arrange(bool upright)
    {
        // Upright, the outcome settles on the edge of the shared part and the buttons hang from it, so that whatever
        // room is left over lies at the top and the bottom rather than in a gap between them.
        summary.At(upright ? Anchor.Top : Anchor.Left, upright ? 0 : 560, upright ? -560 : 0);
        summary.Owner.Require<Layout>().Align = upright ? Anchor.Bottom : Anchor.Centre;
        actions.Pivoted(upright ? Anchor.Top : Anchor.Centre);
        actions.At(upright ? Anchor.Bottom : Anchor.Right, upright ? 0 : -450, upright ? UprightSharedTop : 0);
        previewFrame.Sized(upright ? 250 : 320);
        Question.Sized(upright ? 700 : 590, 96).Style = Fonts.Body(upright ? 42 : 36);
        mainButtons.Owner.Require<Layout>().Columns = upright ? 2 : 1;
        FitMinorButtons();
        Continue.Sized(MainWidth, 128).Look.FitParts();
        NewGame.Sized(MainWidth, 128).Look.FitParts();
    }

    void FitMinorButtons()
    {
        minorButtons.Owner.Require<Layout>().Columns = MinorColumns;
        foreach (var button in minorButtons.Owner.Children)
            button.Require<ButtonLook>().Sized(MinorWidth, MinorHeight).FitParts();
    }

    protected override void OnLateFrame()
    {
        // The picture comes a moment after the buttons. Its room is kept, or they would jump away under the pointer.
        previewFrame.Owner.Active = Preview.Picture is not null || Share.Owner.Active;
        previewFrame.Element.Opacity = Preview.Picture is null ? 0 : 1;
        Question.Owner.Active = Question.Text != "";

        // However many buttons a game adds, they stay on the screen, and above the toast that sharing brings up.
        var room = IsUpright ? UprightSharedTop - ToastRoom * 1920 / 1080 : 1080 - 2 * ToastRoom;
        actions.Scaled(MathF.Min(1, room / actions.Height));
        // Wide, the outcome keeps clear of the toast too; upright, the toast lies under the buttons.
        summary.Scaled(IsUpright ? 1 : MathF.Min(1, (1080 - 2 * ToastRoom) / SummaryHeight()));
    }

    float SummaryHeight()
    {
        float height = -Gap;
        foreach (var part in summary.Owner.Children)
        {
            if (part.Active && part.Get<Element>() is { } element)
                height += element.Height + Gap;
        }
        return height;
    }

    ResultSide AddSide(string name, float x, Color scoreColor, Element celebration)
    {
        var side = Card.Child(name).Sized(380, 560).At(x, 0);
        return side.Add(new ResultSide(side, scoreColor, celebration));
    }
}
