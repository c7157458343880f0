/*
 * Lays out the canvas over the race and connects it to the race's events and to UI_Manager. Build
 * adds the displays that follow the race, then the exit pop-up and the result screen, and last the
 * UI_Manager that receives their transforms. The buttons reach that manager only when clicked,
 * which is what allows it to be created after them.
 */
namespace SportsGame.CarRace;

/// <summary>Everything over the race: the standings, the countdown, the exit pop-up and the result.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// Looked up afresh on each use. A copy taken at the start of Build would be read before this
    /// scene's manager has been added.
    /// </summary>
    static UI_Manager Manager => UI_Manager.Inst;

    public static void Build(Scene scene, Race race)
    {
        var hud = scene.Canvas("Hud");
        // The road runs along x at the grid, so this stands 2.4 units behind the player's car.
        var pointer = scene.Add("You").At(race.Player.Transform.Position + new Vector3(-2.4f, 0, 0))
            .Sprite("CarRace/you", width: 2.1f, order: Storey.Air);
        pointer.MoveBy(x: 0.2f).Over(0.4f, Ease.InOutSine).PingPong();
        hud.Add(new Standings(race, hud));
        hud.Add(new Speedometer(race.Player, hud));
        hud.Add(new StartLights(race, hud));
        hud.Add(new Coach(race, hud, pointer.Require<Sprite>()));
        hud.PauseControl(() => Manager.BackToDashPop()).Clicking();
        AddFinishMoment(hud, race);

        // Starts at scale zero, and so out of sight; UI_Manager is given its transform below.
        var exit = hud.PausePopup("ExitPopup", () => Manager.Btn_Home_YES(), () => Manager.BackToDashPop()).Scaled(0);

        var result = hud.ResultScreen("Winner", () => Manager.Home(), () => Manager.RestartGame(), ResultOffers.Nothing);
        result.Home.Clicking();
        result.NewGame.Clicking();
        var winner = result.Add(new WinnerScreen(race, result));

        // Nothing hands out a power or opens the fourth road, so these stay out of sight.
        var unused = hud.Group("Unused").Hidden();
        Button Power(string name, Action click) => unused.Button(name, name, Tone.Purple, click).Hidden();
        scene.Add("UI_Manager").Add(new UI_Manager
        {
            Winner_SCR = result.Owner,
            SunRotation = winner.Sun.Transform,
            ExitPopup = exit.Transform,
            InfoText = unused.Child("InfoText").Hidden().Owner,
            Road4 = scene.Add("Road4"),
            DustPower = Power("Dust", () => Manager.ClickOnDustPower()),
            DSpeedpower = Power("Speed", () => Manager.ClickOnDSpeedPower()),
            StonePower = Power("Stone", () => Manager.ClickOnStonePower()),
        });
    }

    /// <summary>
    /// Decided comes with the first car over the line, a second before the result opens, so a
    /// banner of 0.8 seconds is over in time.
    /// </summary>
    static void AddFinishMoment(Canvas hud, Race race)
    {
        var banner = hud.Banner().At(0, -350);
        var confetti = hud.Confetti();
        race.Decided += won =>
        {
            banner.Show(won ? "FIRST PLACE!" : "BEATEN!", won ? Tone.Green : Tone.Red, seconds: 0.8f);
            if (won) confetti.Burst();
        };
    }
}
