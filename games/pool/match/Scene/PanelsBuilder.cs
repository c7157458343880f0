/*
 * Builds the result screen and the pause menu as children of the canvas, each with a component
 * that holds references to its widgets. Clicks reach those components through their static Inst,
 * so one must be in place by the time a button is pressed.
 */
namespace SportsGame.Pool;

/// <summary>The panels that cover the match.</summary>
internal static class PanelsBuilder
{
    public static void AddResult(Widget hud, Camera camera)
    {
        // The handlers look up Inst at the click, which is why they can be written before the
        // component is added below.
        var layout = hud.ResultScreen("WinScreen", () => GameResult.Inst.OnClickHome(), () => GameResult.Inst.OnClickNewMatch());
        layout.Add(new GameResult
        {
            Layout = layout,
            MainCamera = camera,
            WinDetail = layout.AddLine("WinDetail"),
            Winnings = layout.AddLine("Winnings").Tinted(Theme.Yellow),
            PoolMenu = layout.Button("PoolMenu", "Pool menu", Tone.Purple, () => GameResult.Inst.OnClickPoolMenu(), null, 240, 88)
                .At(Anchor.TopRight, -148, -84),
        });
        foreach (var side in (ResultSide[])[layout.User, layout.Opponent])
            side.AddUnit("Potted", "ball potted", "balls potted");
    }

    public static void AddPause(Widget hud)
    {
        var panel = hud.Group("PauseScreen").Hidden();
        panel.Dimmer();
        panel.Add(new Pool_UITransition
        {
            BlueStrip = panel.Plate("BlueStrip", Theme.Blue, 20).Sized(760, 24).At(0, 350).Element,
            YellowStrip = panel.Plate("YellowStrip", Theme.Yellow, 20).Sized(760, 24).At(0, -350).Element,
        });

        // The card starts at scale 0, so showing the group alone does not reveal it.
        var card = panel.Card("Card").Sized(640, 620).Scaled(0);
        card.Title("Title", "Paused", 76).At(Anchor.Top, 0, -90);
        var options = card.Child("Options").Column(24, fit: true).At(0, -66);
        // The second argument is what the handler receives, so Back does the same as Resume.
        Button Option(string text, string option, string icon) =>
            options.Button(text, text, Tone.Blue, () => PauseScreen.Inst.OnPauseOptionSelect(option), icon, 420);
        // Initialisers run in the order written, which puts Resume, Back and Sound into the column
        // before Menu.
        panel.Add(new PauseScreen
        {
            PauseOptionsObj = card.Owner,
            ResumeBtn = Option("Resume", "Resume", "play"),
            BackBtn = Option("Back", "Resume", "back"),
            SoundIcon = Option("Sound", "sound", "sound").Look.Icon!,
        });
        Option("Menu", "Menu", "home");
    }
}
