using SportsGame.Hub;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class SmallComponentTests
{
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
    public void Slogans_come_in_rounds_of_three()
    {
        using var app = Home();
        var canvas = Scenes.Current.Canvas("Canvas");
        var label = canvas.Label("Text", "");
        canvas.Add(new OnlineOffline_Redirection { preloader = canvas.Image("Ring"), sloganTxt = label });
        app.Wait(0.5);

        List<string> shown = [];
        for (int second = 0; second < 12; second++, app.Wait(1)) shown.Add(label.Text);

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
        Assert.InRange(Maths.DeltaAngle(0, camera.Transform.EulerAngles.Y), -89, -1);
        app.Wait(5);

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
        app.Move(centre + new Vector2(200, 0), 0.1).Frames(3);
        Assert.False(held);
        app.Up().Move(centre).Down(centre);
        Assert.True(held);
    }
}
