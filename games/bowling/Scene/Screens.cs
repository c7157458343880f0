/*
 * Builds two canvases, hands their parts to the manager and wires each button to one of its
 * methods. The result canvas has the higher order and starts disabled, while the menu is left
 * enabled.
 */
namespace SportsGame.Bowling;

/// <summary>The result screen, and the menu that a match launched from the dashboard skips.</summary>
internal static class Screens
{
    public static void Build(Scene scene, PinrushGameManager manager)
    {
        var gameOver = manager.GameOverCanvasRef = scene.Canvas("Canvas_GameOver", order: 2);
        manager.Result = gameOver.ResultScreen("Result", manager.HomeScreen, manager.RestartGame);
        manager.GameOverStatusTextRef = manager.Result.AddLine("Status");
        gameOver.Enabled = false;

        var menu = manager.MainMenuCanvasRef = scene.Canvas("Canvas_MainMenu", order: 1);
        menu.Backdrop();
        var column = menu.Child("Menu").Column(40, fit: true);
        column.Title("Title", "BOWLING", 150).Sized(900, 220);
        // The enum value is passed as the number of the starting option, so these texts have to
        // stay in the order of the FramesType values. The same holds for the match types below.
        manager.FrameDropDownRef = new(
            column, "Frames", ["5 frames", "7 frames", "10 frames"], (int)FramesType.Five, manager.DropDownManagement);
        manager.MatchTypeDropDownRef = new(
            column, "MatchType", ["Two players", "Computer"], (int)PinrushMatchType.PlayerToCOM,
            manager.MatchTypeDropDownManagement);
        column.Button("Play", "Play", Tone.Green, manager.StartGame, width: 640);
        column.Button("GiveUp", "Give up", Tone.Red, manager.GiveUpBtn, width: 640);
    }
}
