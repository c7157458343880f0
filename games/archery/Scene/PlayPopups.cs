namespace SportsGame.Archery;

/// <summary>The pop-ups that may lie over play.</summary>
internal static class PlayPopups
{
    public static void Build(Canvas hud, Archery_GameController game, PlayTimPop pops)
    {
        var wind = hud.Popup("WindPopup", "Wind", "The wind carries your arrow the way that the dial points.").Closed();
        wind.AddButton("OK", Tone.Green, pops.WindScreen_off);
        pops.Wind_pop_perent = wind.Owner;

        var pause = hud.Popup("PausePanel", "Paused").Scaled(0);
        pause.Add(new PauseButton());
        pops.btn_Dash_On = pause.AddButton("Home", Tone.Red, pops.PauseYes).Owner;
        pops.btn_Dash_off = pause.AddButton("Levels", Tone.Blue, pops.OpenLevelScreen).Hidden().Owner;

        var again = hud.Popup("PlayAgain", "Play again?").Scaled(0);
        again.Add(new PlayAgain());
        again.AddButton("New game", Tone.Green, pops.RePlaying);

        var trained =
            hud.Popup("TrainingDone", "Well shot!", "Your training is complete. Thirty levels are waiting for you.").Closed();
        trained.AddButton("Home", Tone.Blue, pops.Training_done, "home");
        game.ExitBtn = trained.AddButton("Levels", Tone.Green, pops.OpenLevelScreen, "star").Owner;
        pops.Demo_win_scr = trained.Owner;
    }
}
