/*
 * Assembles the tennis scene from the parts built by the other classes and connects them. Later
 * steps use what earlier ones made: the cameras trail the user's figure, and the HUD fills in the
 * flow script and the scorecard.
 */
namespace SportsGame.Tennis;

/// <summary>Builds the match. The order matters: the records come first, and the result panel, which starts play, last.</summary>
internal static class TennisScene
{
    const float FieldOfView = 58;

    public static void Build(Scene scene)
    {
        // The clock is global and a paused match leaves its scale at 0. SetPace refuses to change
        // it in that state, so it is set directly here.
        Time.Step = Time.DefaultStep;
        Time.Scale = 1;

        // Creating TennisGS sets its Inst and draws the court surface if this run has none yet.
        var state = scene.Add("State").With<TennisGS>();
        state.Add(new TennisSoundManager
        {
            BG = TennisSounds.Background,
            SFX = TennisSounds.Effects,
            BGAudio = state.Add<AudioSource>(),
            SFXAudio = state.Add<AudioSource>(),
        });

        var flow = scene.Add("Playing").Add<TennisPlayingscript>();
        var movement = scene.Add("Movement").Add<TennisPlayerMovement>();
        var scorecard = scene.Add("Scorecard").Add<TennisScorecard>();
        var swipes = CourtParts.Build(scene, flow, scorecard);
        BallParts.Build(scene, flow, movement);
        Venue.Build(scene, movement);
        (flow._CurrentUser, flow._currentuser) = Figures.AddPlayer(scene, isUser: true);
        (flow._OppUser, flow._oppuser) = Figures.AddPlayer(scene, isUser: false);
        swipes._mainCam = AddCameras(scene, flow._CurrentUser, movement);
        TennisHud.Build(scene, flow, scorecard);
    }

    static Camera AddCameras(Scene scene, Transform user, TennisPlayerMovement movement)
    {
        // The circling camera is a child 8 up and 14 back, so turning the pivot swings it round
        // the court.
        var pivot = scene.Add("CameraPivot").At(0, y_ground);
        movement.CenterReferencePoint = pivot.Transform;
        AddCamera(pivot.Child("CirclingCamera").At(0, 8, -14).Turned(28, 0, 0), TennisPlayingscript.CirclingCameraTag);

        // The lead object trails the user's root at rate 4, which is why the figures must be added
        // before the cameras.
        var follow = new TennisSmoothFollow
        {
            target = scene.Add("CameraTarget").At(0, y_ground).Transform,
            Referencetarget = scene.Add("CameraLead").Add(new Trailing(user, rate: 4)).Transform,
        };

        // It starts high, and comes down while the players wait for the first serve.
        return AddCamera(scene.Add("Camera").At(0, y_ground + 11, -12).With(follow), Camera.MainTag);
    }

    static Camera AddCamera(SceneObject place, string tag)
    {
        var camera = place.Tagged(tag).Add(new Camera { FieldOfView = FieldOfView, Near = 1, Background = Theme.Night });
        place.Add(new TennisCameraMovement { Cam = camera });
        return camera;
    }
}
