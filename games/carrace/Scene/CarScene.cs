/*
 * Assembles the race scene in order of need: the track yields the finish line, the race takes that
 * line and the cars, and the camera and HUD take the race.
 */
namespace SportsGame.CarRace;

/// <summary>The race, seen from above. A car is two units long.</summary>
internal static class CarScene
{
    public static void Build(Scene scene)
    {
        (Time.Scale, Time.Step) = (1, Time.DefaultStep);
        // Has to come before the field is built, which reads Match.Opponent.
        Match.EnsureOpponent();

        var camera = scene.Add("Camera").Tagged(Camera.MainTag)
            .Add(new Camera { Orthographic = true, HalfHeight = ChaseCamera.HalfHeight, Background = SceneryBuilder.Meadow });
        var finishLine = TrackBuilder.Build(scene);
        SceneryBuilder.Build(scene);

        var race = scene.Add("Race").Add(new Race { Cars = CarBuilder.BuildField(scene, camera), FinishLine = finishLine });
        camera.Owner.Add(new ChaseCamera(race.Player));
        HudBuilder.Build(scene, race);
        FrameBuilder.Build(scene);
    }
}
