using SportsGame.Hub;

namespace SportsGame.Playtest;

// Looking at the screen, and working the pointer and the keys. Points are logical pixels.
public sealed partial class TestApp
{
    /// <summary>Panels ease in, so a click waits this long for its button.</summary>
    const float ButtonPatience = 3;

    Vector2 pointer;

    public string Scene => Scenes.Current.Name;

    public List<string> Texts => Ui.VisibleTexts();

    /// <summary>The names and labels of the buttons that a click can reach.</summary>
    public List<string> Buttons =>
    [
        .. Ui.VisibleControls().Where(control => control.IsReachable)
            .SelectMany(control => new[] { control.Owner.Name, control.Caption }).Where(name => name != "").Distinct(),
    ];

    public bool IsResultShown =>
        GamePlayer.All.FirstOrDefault(game => game.IsPlaying)?.IsOver
            ?? SceneObject.FindWith<IMatch>() is { IsResultShown: true };

    /// <summary>Whether a visible text contains that text.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a click can reach the button of that object name or label.</summary>
    public bool Offers(string button) => Reachable(button) is not null;

    /// <summary>
    /// Really clicks the button of that object name or label, once it stands still. Fails if it stays hidden or covered.
    /// </summary>
    public TestApp Click(string button)
    {
        Vector2? at = null;
        bool Settled()
        {
            var before = at;
            at = Reachable(button);
            return at is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }

        if (!Within(ButtonPatience, Settled) && at is null) throw Failure($"The button \"{button}\" is hidden or covered");
        return Click(at!.Value);
    }

    public TestApp Click(Vector2 point) => Down(point).Up();

    public TestApp Down(Vector2 point)
    {
        app.Runtime.Devices.MovePointer(pointer = point);
        app.Runtime.Devices.SetPointer(true);
        return Frames(1);
    }

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public TestApp Move(Vector2 to, double seconds = 0)
    {
        var from = pointer;
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
        {
            app.Runtime.Devices.MovePointer(pointer = Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }

        return this;
    }

    public TestApp Up()
    {
        app.Runtime.Devices.SetPointer(false);
        return Frames(1);
    }

    public TestApp Swipe(Vector2 from, Vector2 to, double seconds) => Down(from).Move(to, seconds).Up();

    /// <summary>Presses a key, holds it for that long or for a frame, and lets it go.</summary>
    public TestApp Press(Key key, double seconds = 0) => Hold(key).Frames(FramesIn(seconds)).Hold(key, false).Frames(1);

    /// <summary>Holds a key down, or lets it go, from the next frame on.</summary>
    public TestApp Hold(Key key, bool down = true)
    {
        app.Runtime.Devices.SetKey(key, down);
        return this;
    }

    public TestApp Type(string text)
    {
        app.Runtime.Devices.Type(text);
        return Frames(1);
    }

    /// <summary>Hands the controls to a test player, or takes them back.</summary>
    public TestApp Play(Style style)
    {
        seat.HandTo(style);
        return this;
    }

    /// <summary>Saves a picture of the window.</summary>
    public TestApp Shot(string file)
    {
        if (Window is null) throw Failure("A picture needs a window");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Window.Capture().ToPng()!);
        return this;
    }

    /// <summary>Runs until the dashboard is loaded and its tiles take clicks.</summary>
    public TestApp UntilDashboard() => UntilScene(Dashboard, 60).Frames(2);

    /// <summary>Clicks the game's tile; in election mode, the first candidate and then the game's card.</summary>
    public TestApp TapTile(Game game, bool election = false)
    {
        if (!election) return Click(game.Facts.TileWord);
        string card = "Election" + game.Facts.TileWord;
        Click("Election").Click("Vidu_1").Wait(0.5);
        for (int scrolls = 0; scrolls < 5 && !Offers(card); scrolls++) Click("Right");
        return Click(card);
    }

    /// <summary>Loads the match's scene again, as a scene that no launcher has prepared would find it: with the game's
    /// stored election mode set to <paramref name="mode"/>, or absent.</summary>
    public TestApp EnterAgain(string? mode)
    {
        var game = GameTable.PlayedIn(Scene) ?? throw Failure("No match is played here");
        string key = game.ElectionKey ?? throw Failure("The game keeps no election mode of its own");
        if (mode is null) Stored.Delete(key);
        else Stored.SetString(key, mode);
        Scenes.Load(game.Scene);
        return Frames(2);
    }

    /// <summary>Goes from the dashboard to the first frame of the game's match.</summary>
    public TestApp Launch(Game game)
    {
        TapTile(game, Options.Election);
        if (GamePlayer.All.FirstOrDefault(player => player.Game == game) is { } player) player.Reach(this);
        else UntilScene(game.Facts.Scene, 60);
        return this;
    }

    internal static Vector2? Reachable(string button) => Ui.VisibleControls()
        .FindLast(control => (control.Owner.Name == button || control.Caption == button) && control.IsReachable)
        ?.Element.ScreenCentre;

    StepFailedException Failure(string what) =>
        new($"{what}. Scene: {Scene}. Buttons: {string.Join(", ", Buttons)}. {Errors.FirstOrDefault()}".TrimEnd());
}
