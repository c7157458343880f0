/*
 * Exercises small hub components one at a time in scenes built by hand. A test opens the home
 * scene through the shared rig, adds the objects its component needs, moves simulated time on with
 * Wait, Frames or Until, and then reads the component's state or what is visible. The application
 * object owns the running world, so it is disposed at the end of each test. Scenes.Current, Time
 * and the Inst fields are static state, which is why objects are created only after Home has
 * returned.
 */
using SportsGame.Hub;
using SportsGame.Kit;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class SmallComponentTests
{
    /// <summary>
    /// The burst lives 1.2 seconds. The effect must still be active at 1.1 and be inactive at 1.6,
    /// so both sides of the limit are checked. The second round shows that the object was switched
    /// off and not destroyed, since activating and playing it again gives the same timing.
    /// </summary>
    [Fact]
    public void An_effect_is_hidden_once_its_particles_are_gone_and_can_be_used_again()
    {
        using var app = Home();
        var effect = Scenes.Current.Add("Effect").With<AutoDestory>();
        var particles = effect.Child("Sparks").Add(new Particles(new ParticleStyle { Burst = 5, Lifetime = 1.2f, Variety = 0 }));

        for (int use = 0; use < 2; use++)
        {
            effect.Active = true;
            particles.Play();
            app.Wait(1.1);
            Assert.True(effect.Active);
            app.Wait(0.5);
            Assert.False(effect.Active);
        }
    }

    [Fact]
    public void Timed_objects_go_each_at_its_own_moment_and_a_kept_one_outlives_the_scene()
    {
        using var app = Home();
        var scene = Scenes.Current;
        var kept = scene.Add("Kept").With<KeepAcrossLoads>();
        float began = Time.Real;
        (SceneObject Item, float Seconds)[] doomed =
        [
            (scene.Add("Brief").With<DestroyerScript>(), 0.3f),
            (scene.Add("Short").With<Destroy_Self>(), 1),
            (scene.Add("Long").With<KillItSelf>(), 12),
        ];

        // Every lifetime is measured from the one moment before the objects were made, and the
        // loop waits for them in turn. The list must therefore stay sorted by lifetime: with the
        // 12 second object first, the other two would also be measured at about 12.
        foreach (var (item, seconds) in doomed)
        {
            app.Until(() => !item.IsAlive, 13);
            Assert.Equal(seconds, Time.Real - began, 0.06f);
        }

        app.Enter(Game.Tennis);
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void A_pause_stops_the_shine_and_the_timed_spinner_but_not_the_one_that_turns_by_the_frame()
    {
        using var app = Home();
        var canvas = Scenes.Current.Canvas("Canvas");
        var timed = canvas.Image("Timed").Add(new PreLoaderLoad()).Transform;
        var ring = canvas.Image("Ring");
        canvas.Add(new NetworkLoder { preloader = ring });
        var shine = canvas.Child("Gleam").Add(new Shine());

        // Scale drops to zero after 1.2 seconds and nine more frames follow. The timed spinner and
        // the shine must keep the values they had at the pause, while the ring's expected angle
        // includes the turning done in those frames.
        app.Wait(1.2);
        Time.Scale = 0;
        app.Frames(9);

        // DeltaAngle gives the shortest signed difference, so full turns drop out and 180 equals
        // -180. The tolerance of 6 degrees absorbs a frame more or less.
        Assert.Equal(0, Maths.DeltaAngle(-180, timed.EulerAngles.Z), 6f);
        Assert.Equal(0, Maths.DeltaAngle(-45, ring.Transform.EulerAngles.Z), 6f);
        Assert.Equal(0.4f, shine.ShineLocation, 0.11f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_rectangle_unfolds_only_online(bool offline, float corner)
    {
        using var app = Home(new() { Offline = offline });
        var box = Scenes.Current.Canvas("Canvas").Child("Box");
        box.Add(new Online { b1 = box });
        var connection = box.Add(new Connection { b1 = box });

        // The components get two frames to start before the connection is reported open. Online
        // the upper anchor then reaches (1, 1); offline the same call leaves it at (0, 0).
        app.Frames(2);
        connection.OnOpen();

        Assert.Equal(new Vector2(corner), box.AnchorMax);
    }

    [Fact]
    public void The_loader_starts_closed_and_an_alert_forgets_its_message()
    {
        using var app = Home();
        var canvas = Scenes.Current.Canvas("Canvas");
        SceneObject finding = canvas.Label("Finding", "Finding").Owner, loading = canvas.Label("Loading", "Loading").Owner;
        canvas.Add(new DashboardLoader { FindingScreen = finding, LoadingScreen = loading });
        var label = canvas.Label("Alert", "").Scaled(0);
        var alert = label.Add(new AlertPop { Message_text = label });

        alert.AlertON("Mind the gap");
        // Comparing the complete list of visible texts also proves that the loader has hidden its
        // Finding and Loading labels, which would otherwise appear beside the alert.
        Assert.Equal(["Mind the gap"], app.Frames(2).Texts);
        alert.AlertOFF();
        Assert.Equal((0, "No Message"), (app.Frames(1).Texts.Count, label.Text));
    }

    [Fact]
    public void The_car_choice_ignores_unknown_colours_and_stops_at_both_ends()
    {
        using var app = Home();
        var image = Scenes.Current.Canvas("Canvas").Image("Car");
        Picture[] cars = [.. Enumerable.Range(0, 4).Select(index => Catalogue.Picture($"UserImages/{index}")!)];
        var themes = image.Add(new Themes { CarList = cars, CarImage = image });

        themes.CarSelected("blue");
        themes.CarSelected("pink");
        Assert.Same(cars[2], image.Picture);
        // Select is lazy, so the steps run as the assertion walks the sequence, each from where
        // the last one ended. Direction 1 moves up and stays at 3, the last index; 5 moves back
        // down from 3 to 2, so a direction need not be -1 or 0 to go down.
        Assert.Equal([0, 1, 2, 3, 3, 2], ((int[])[0, 1, 1, 1, 1, 5]).Select(Step));

        int Step(int direction)
        {
            themes.OnCarSelection(direction);
            return themes.SelectCarNo;
        }
    }

    [Fact]
    public void The_first_plain_sound_player_stays_and_plays_its_clips_by_number()
    {
        using var app = Home();
        var first = AddPlayer();
        // The first player gets a frame to register itself before the scene changes. It must
        // survive that change, so that the second one finds the place taken and is removed.
        app.Frames(1).Enter(Game.Tennis);
        var second = AddPlayer();
        app.Frames(2);
        Assert.Equal((first, false), (SoundManager.Inst, second.Exists()));

        first.PlaySFX(1);
        first.MuteUnmuteAudio(true);
        Assert.Equal((Sounds.Cheer, true, true), (first.SFXAudio.Sound, first.SFXAudio.IsPlaying, first.BGAudio.Mute));
        first.StopSFX();
        Assert.False(first.SFXAudio.IsPlaying);

        static SoundManager AddPlayer()
        {
            var owner = Scenes.Current.Add("Player");
            // Both sources sit on the same object and have the same type, so they are assigned
            // explicitly; a lookup by type could not tell music from effects.
            AudioSource music = owner.Add<AudioSource>(), effects = owner.Add<AudioSource>();
            return owner.Add(new SoundManager { BGAudio = music, SFXAudio = effects, SFX = [Sounds.Click, Sounds.Cheer] });
        }
    }

    [Fact]
    public void Slogans_come_in_rounds_of_three()
    {
        using var app = Home();
        var canvas = Scenes.Current.Canvas("Canvas");
        var label = canvas.Label("Text", "");
        canvas.Add(new OnlineOffline_Redirection { preloader = canvas.Image("Ring"), sloganTxt = label });
        // Half a second of offset puts the one-second samples between whole seconds, away from a
        // change of slogan that falls on one.
        app.Wait(0.5);

        List<string> shown = [];
        for (int second = 0; second < 12; second++, app.Wait(1)) shown.Add(label.Text);

        // Twelve samples make four rounds of three. Only repeats inside a round are forbidden; the
        // last slogan of one round may also open the next.
        Assert.All(shown.Chunk(3), round => Assert.Equal(3, round.Distinct().Count()));
    }

    [Fact]
    public void The_follow_camera_settles_behind_its_target_by_the_short_way_round()
    {
        using var app = Home();
        var target = Scenes.Current.Add("Target").At(5, 1, 0).Turned(0, 270, 0);
        var camera = Scenes.Current.Add("Camera").Add(new CameraMovement { target = target.Transform });

        camera.setCamera();
        app.Wait(0.2);
        // A heading of 270 degrees is the same as -90. Partway through, the camera must be between
        // 0 and -90; turning the long way would give a positive angle here.
        Assert.InRange(Maths.DeltaAngle(0, camera.Transform.EulerAngles.Y), -89, -1);
        app.Wait(5);

        // At 270 degrees the target faces along negative X, so behind it means a larger X. From
        // (5, 1, 0), one unit back and two up gives (6, 3, 0).
        Assert.True(Vector3.Distance(new(6, 3, 0), camera.Transform.Position) < 0.01f);
        Assert.Equal(20, camera.Transform.EulerAngles.X, 0.01);
    }

    [Fact]
    public void Sliding_off_a_held_button_lets_it_go()
    {
        using var app = Home();
        bool held = false;
        var button = Scenes.Current.Canvas("Canvas").Child("Left").Clickable().OnPress(() => held = true, () => held = false);
        button.Add(new ManageButtonUpEvent());
        var centre = Screen.Size / 2;

        app.Move(centre).Down(centre).Frames(3);
        Assert.True(held);
        // The pointer is still down when it leaves the button, so the release must come from
        // leaving and not from lifting. Pressing again afterwards shows that the button still
        // works.
        app.Move(centre + new Vector2(200, 0), 0.1).Frames(3);
        Assert.False(held);
        app.Up().Move(centre).Down(centre);
        Assert.True(held);

        // Going to the background does what sliding off does, and that clears the selection.
        var field = Scenes.Current.Canvas("Canvas").TextField("Name").At(0, 300);
        app.Frames(1);
        field.Focus();
        Assert.True(field.IsFocused);
        app.Background();
        Assert.False(field.IsFocused);
    }
}
