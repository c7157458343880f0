/*
 * Puts the match together in a single call to Build, which starts by resetting the shared game
 * manager and then adds settings, light, camera, sounds and table parts to the scene. The builders
 * form a chain: the cue that BallsBuilder returns goes to the table, cue and HUD builders, and the
 * handler that TableBuilder returns goes to the HUD. Their calls can't be reordered freely.
 */
namespace SportsGame.PoolVariant;

/// <summary>The match: a table in a club room, seen from straight above.</summary>
internal static class VariantScene
{
    /// <summary>The table sits a little low, under the header.</summary>
    public static readonly Rect View =
        Rect.Around(new(Tuning.TableCentre.X, -0.25f), new Vector2(1920, 1080) / Tuning.PixelsPerUnit);

    static readonly Engine.Sound ClockTicks = Synth.Loop("ClockTicks", 1, mix =>
    {
        mix.Hit(1900, decay: 0.05f, 2.3f);
        mix.Hit(1400, decay: 0.05f, 2.3f).At(0.5f);
    }, level: 0.25f);

    /// <summary>
    /// Nine clicks at 0.2 * sqrt(i) seconds: 0, 0.2, 0.28 and so on to 0.57, so they crowd together
    /// as the balls settle, while the gain falls from 1 to 0.36.
    /// </summary>
    static readonly Engine.Sound Racking = Synth.Effect("Racking", 0.7f, mix =>
    {
        for (int i = 0; i < 9; i++)
            mix.Hit(2300 + 170 * (i % 4), decay: 0.04f, 1.6f).At(0.2f * MathF.Sqrt(i)).Gain(1 - 0.08f * i);
    }, level: 0.5f);

    public static void Build(Scene scene)
    {
        var game = Pool_GameManager.Instance;
        // The reset comes first so that it can't wipe the opponent's name set after it.
        game.resetAllData();
        game.opponentName_AI = Match.Opponent.Name;

        scene.Add("ProjectManager").Add<Pool_ProjectManager>();
        scene.Light(PoolBalls.Lamp(Quaternion.Identity));
        // HalfHeight is 1080 / 120 / 2 = 4.5 units. From z = -10, Far reaches z = 20, well past
        // the return track at 5.45.
        scene.Add("Camera").Tagged(Camera.MainTag).At(View.Centre.WithZ(-10))
            .Add(new Camera { Orthographic = true, HalfHeight = View.Height / 2, Background = Theme.DeepNight, Far = 30 });
        AddSounds(scene);

        var cue = BallsBuilder.Add(scene);
        var handler = TableBuilder.Add(scene, cue);
        TrackBuilder.Add(scene);
        CueBuilder.Add(scene, cue);
        HudBuilder.Add(scene, cue, handler);
    }

    static void AddSounds(Scene scene)
    {
        scene.Add("AudioManager").Add(new Pool_AudioManager
        {
            sounds =
            [
                new(Sfx.Ball, Sounds.BallClick), new(Sfx.Cushion, Sounds.Cushion), new(Sfx.Cue, Sounds.Cue),
                new(Sfx.Pocket, Sounds.Pocket), new(Sfx.Runner, Sounds.Roll, 0.25f, pitch: 1.7f), new(Sfx.Rack, Racking),
                new(Sfx.Impact, Sounds.Point), new(Sfx.YourTurn, Sounds.Pop, 0.6f), new(Sfx.Foul, Sounds.Denied),
                new(Sfx.Clock, ClockTicks, loop: true), new(Sfx.Won, Sounds.Win), new(Sfx.Lost, Sounds.Lose),
            ],
        });

        BonceSoundManager.inst.StopDashboardBG();
        if (BonceSoundManager.MusicIsOn)
            scene.Add("Music").Add(new AudioSource { Sound = Sounds.LoungeMusic, Loop = true, PlayOnEnable = true });
    }
}
