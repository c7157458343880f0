/*
 * Opens the archery scene and fills it from code. Open leaves the wanted opening in the static
 * field next, which outlives the load, and Build takes it from there for the new scene. Build
 * first readies GS, then makes the objects that the later builders are handed (game, pops, level,
 * layout), and ends with the screens that belong to the opening.
 */
namespace SportsGame.Archery;

/// <summary>The one scene of archery, which opens as a match, as the shell or as a level.</summary>
internal static class ArcheryScene
{
    public const string Name = "Archery";

    /// <summary>The hub loads the scene by its name alone, and means a match.</summary>
    static Opening next = Opening.Match;

    public static void Open(Opening opening)
    {
        next = opening;
        Screen.Orientation = Orientation.Portrait;
        Scenes.Load(Name);
    }

    public static void Build(Scene scene)
    {
        // Reading the value also resets it, so an opening serves one build: after
        // Open(Opening.Level), a later load by name alone gives a match again.
        var opening = next;
        next = Opening.Match;
        Time.Scale = 1;
        // GS is kept across loads, so it is added only when none exists. Begin runs on every
        // build, and must come before AddCurtain, which reads GS.Inst.Opening.
        if (!GS.Inst.Exists()) GS.Inst = scene.Add("GS").KeepAcrossLoads().Add<GS>();
        GS.Inst.Begin(opening);

        var sound = scene.Add("Sound");
        var music = sound.Add(new AudioSource { Loop = true });
        sound.Add(new Archery_SoundManager { BGAudio = music, SFXAudio = sound.Add<AudioSource>() });

        var hud = scene.Canvas("Hud");
        var game = hud.Group("AimSurface").Add(new Archery_GameController());
        var pops = scene.Add("PopUps").Add<PlayTimPop>();
        var level = scene.Add("Level").Add<Level>();
        scene.Add("Timers").Add<TimerController>();

        TargetRange.Build(scene, game);
        var eye = Archers.Build(scene, game);
        scene.Add("Pointer").Add(new MouseController { Cam = eye, ca = hud });
        // The shell still builds the HUD, because the range and the popups are made with it, but
        // switches it off and goes without pause control and curtain.
        if (opening == Opening.Shell) hud.Enabled = false;

        var layout = hud.Add(new SetUIINPlayingScreen());
        RangeHud.Build(hud, game, pops);
        MatchHud.Build(hud, game, pops, layout);
        LevelHud.Build(hud, game, layout);
        if (opening != Opening.Shell) pops.Btn_pause = hud.PauseControl(pops.PaseOpen).Owner;
        PlayPopups.Build(hud, game, pops);
        if (opening != Opening.Shell) AddCurtain(hud);

        switch (opening)
        {
            case Opening.Match:
                MatchScreens.Build(hud, game, pops, layout);
                BetScreen.Build(hud, level, hud.Add(new SetUIINDashboard()));
                break;
            case Opening.Level:
                LevelScreens.Build(hud, game, pops);
                break;
            default:
                ShellScene.Build(scene, level);
                break;
        }
    }

    /// <summary>Hides the range for the second that it takes to be set up.</summary>
    static void AddCurtain(Canvas hud)
    {
        var curtain = hud.Group("Curtain");
        curtain.Backdrop();
        if (GS.Inst.Opening == Opening.Level) curtain.Spinner(size: 160);
        // The range is fully in view after 1.05 + 0.25 = 1.3 seconds.
        curtain.Owner.TweenValue(1f, 0f, opacity => curtain.Opacity = opacity).Delayed(1.05f).Over(0.25f);
    }
}
