/*
 * Holds the templates for the settings panel and the help page. The settings sheet has two switch
 * rows and four link buttons, whose clicks go to Settings.Inst; the icons and state labels of the
 * switches are handed to Settings. The help page turns Topics into a scrolling column, one row per
 * topic, and finds its Help component on the spawned screen itself.
 */
namespace SportsGame.Pool;

/// <summary>The settings panel and its help.</summary>
internal static class SettingsBuilder
{
    /// <summary>
    /// Plain text with no tie to the match code: a change to the rules or to the 30 seconds has to
    /// be repeated here by hand.
    /// </summary>
    static readonly (string Heading, string Text)[] Topics =
    [
        ("Aim", "Drag anywhere on the table: the aim bends the way you drag. The lines show where both balls will go."),
        ("Shoot", "Pull the power bar down and let go. You have 30 seconds for each stroke."),
        ("Groups", "The first pot after the break gives you solids (1 to 7) or stripes (9 to 15). Pot yours to play on."),
        ("Fouls", "Hit a wrong ball first, or pot the cue ball, and your opponent may drag the cue ball anywhere."),
        ("The eight", "Pot it after all of your group and you win. Pot it sooner and you lose."),
    ];

    public static Template Screen { get; } = new("Settings", screen =>
    {
        var card = MenuBuilder.Sheet(screen, "Settings", 1000, 820, () => Settings.Inst.OnButtonClick("close"));
        var (soundIcon, soundText) = AddSwitch(card, "Sound", 170, () => Settings.Inst.OnSoundButtonClick());
        var (bell, bellText) = AddSwitch(card, "Notifications", 30, () => Settings.Inst.OnNotificationButtonClick());
        Link("Help", "info", -220, -150, () => Settings.Inst.OnClickHelp());
        Link("Feedback", "mail", 220, -150, () => Settings.Inst.OnFeedbackButtonClick());
        Link("Privacy", "lock", -220, -290, () => Settings.Inst.OnClickPrivacy_Policy());
        Link("Terms", "edit", 220, -290, () => Settings.Inst.OnClickTerm_Condition());
        screen.Add(new Settings { SoundIcon = soundIcon, btnSoundTxt = soundText, NotificIcon = bell, btnNotiTxt = bellText });

        // The name serves as both object name and caption. With x at -220 and 220, buttons 410
        // wide leave 30 between them.
        void Link(string name, string icon, float x, float y, Action click) =>
            card.Button(name, name, Tone.Blue, click, icon, 410).At(x, y);
    });

    public static Template HelpScreen { get; } = new("Help", screen =>
    {
        var card = MenuBuilder.Sheet(screen, "How to play", 1400, 980, () => screen.Require<Help>().OnClickClose());
        var scroll = card.ScrollView("Text").Stretched(40, 160, 40, 30).WithScrollBar();
        scroll.Content.Column(14, Anchor.Top, fit: true);
        // Adding a topic needs no other change, as the column places the rows: five of 142 with
        // four gaps of 14 make 766.
        foreach (var (heading, text) in Topics)
        {
            var row = scroll.Content.Well(heading).Sized(1280, 142);
            row.Label("Heading", heading, Fonts.Title(46).Left()).Sized(270, 80).At(Anchor.Left, 30, 0);
            row.Label("Text", text, Fonts.Body(32).Left()).Sized(930, 126).At(Anchor.Left, 320, 0);
        }

        screen.Add(new Help { scrollRct = scroll });
    });

    /// <summary>
    /// Makes the whole row clickable, not just the switch drawn on it. The icon has no picture yet
    /// and the state label no text, so the caller must pass both on.
    /// </summary>
    static (Image Icon, Label State) AddSwitch(Widget card, string name, float y, Action click)
    {
        var row = card.Well(name, 32).Sized(850, 120).At(0, y);
        row.Clickable(click).Springy(growth: 1.02f);
        row.Label("Name", name, Fonts.Bold(44).Left()).At(Anchor.Left, 140, 0);
        var state = row.Plate("Switch", Theme.Ink, Plate.Round).Rimmed(Theme.Track, 4).Sized(170, 80).At(Anchor.Right, -110, 0);
        return (row.Image("Icon").Sized(72).At(Anchor.Left, 72, 0), state.Label("State", "", Fonts.Score(44)).Stretched());
    }
}
