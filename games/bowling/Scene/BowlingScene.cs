/*
 * Puts the bowling scene together and wires its parts. Build first sets the screen, time and
 * physics, which are global and would otherwise keep their earlier values. The rack and the HUD
 * come before the manager, which takes their parts, and the manager comes before Screens, which
 * takes it.
 */
using static SportsGame.Bowling.PinrushPlayerController;

namespace SportsGame.Bowling;

/// <summary>The whole scene. Balls start at x = z = 0 and roll along z.</summary>
internal static class BowlingScene
{
    /// <summary>Less than life at this scale, so that the eye can follow the pins.</summary>
    const float Gravity = 26;

    public static void Build(Scene scene)
    {
        (Screen.Orientation, Time.Scale, Time.Step) = (Orientation.Portrait, 1, Time.DefaultStep);
        // At eight inches a unit, real gravity would be about 48, so this is little more than
        // half.
        Physics3D.Gravity = new(0, -Gravity, 0);
        Layers.Separate();

        Alley.Build(scene);
        var rack = Rack.Build(scene);
        var hud = Hud.Build(scene);
        // The spots, bodies and checks of the rack share one order, and the computer uses the same
        // index for a pin's spot and its check. Lane.Build returns the camera trigger first and
        // the score trigger second.
        var manager = scene.Add("GameManager").Add(new PinrushGameManager
        {
            CurrentFrame = FramesType.Five,
            Player1Ball = Balls.Add(scene, PlayerType.Player1),
            Player2Ball = Balls.Add(scene, PlayerType.Player2),
            COMPlayer = Balls.Add(scene, PlayerType.AI),
            BallTextures = Balls.Textures,
            PinsRigidBodysRef = rack.Pins,
            PinsGroundCheckRef = rack.Checks,
            PinsInOutColliders = Lane.Build(scene),
            AIScriptRef = scene.Add("Computer").Add(new PinrushAIPlayer { PinsTransformRef = rack.Spots }),
            CameraScriptRef = AddCamera(scene),
            InGameCanvasRef = hud.Canvas,
            Header = hud.Header,
            SwipeAnim = hud.Swipe,
            TileMobile = hud.Tilt,
            Player1ScoreFrames = hud.User.Frames,
            Player2ScoreFrames = hud.Opponent.Frames,
            Player1FramesBackGround = hud.User.Backgrounds,
            Player2FramesBackGround = hud.Opponent.Backgrounds,
        });
        Screens.Build(scene, manager);
        scene.Add("Pinsetter").Add(new Pinsetter { Spots = rack.Spots, Shutter = Alley.AddShutter(scene) });
        scene.Add("Sounds").Add<AlleySounds>();
    }

    /// <summary>
    /// The follow script sits on the mount and the camera hangs below it, so the camera goes where
    /// the mount goes. Lens gets both.
    /// </summary>
    static PinrushCamera_Follow AddCamera(Scene scene)
    {
        var mount = scene.Add("LaneCamera").At(PinrushCamera_Follow.BehindBall).Turned(PinrushCamera_Follow.Pitch, 0, 0)
            .Add<PinrushCamera_Follow>();
        var camera = mount.Owner.Child("Main Camera").Tagged(Camera.MainTag)
            .Add(new Camera { FieldOfView = Lens.FieldOfView, Near = 1, Far = 120, Background = Alley.Darkness });
        camera.Owner.Add(new Lens { Mount = mount, Camera = camera });
        return mount;
    }
}
