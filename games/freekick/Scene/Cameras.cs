namespace SportsGame.FreeKick;

/// <summary>The camera behind the ball, and the one that flies in before the match.</summary>
internal static class Cameras
{
    const float FieldOfView = 36, Pitch = 2;

    /// <summary>Less than 25 behind the ball, or it would give chase before the kick.</summary>
    static readonly Vector3 Place = new(0, 6.4f, -24.5f);

    /// <summary>Lingers on the targets while they show, swings out over the pitch, and lands on the main camera.</summary>
    static readonly Clip Flight = new Clip()
        .Move((0, new(-84, 34, -26)), (1.3f, new(-18, 12, 1)), (2.4f, new(7, 11, -2)), (3.7f, new(1, 8, -32)), (4.9f, Place))
        .Turn((0, new(6, 30, 0)), (1.3f, new(1, 9, 0)), (2.4f, new(1, -3.4f, 0)), (3.7f, new(2.5f, -0.5f, 0)), (4.9f, new(Pitch, 0, 0)));

    public static void AddMain(Scene scene, Transform ball, Transform praise) =>
        scene.Add("Main Camera").Tagged(Camera.MainTag).At(Place).Turned(Pitch, 0, 0)
            .With(Lens(depth: 0)).With(new CameraScale { target = ball, AmazingText = praise });

    public static Animator AddIntro(Scene scene) =>
        scene.Add("IntroCamera").At(Place).Turned(Pitch, 0, 0).With(Lens(depth: 1)).Animated(UIMANAGER.IntroState, Flight);

    static Camera Lens(int depth) => new() { FieldOfView = FieldOfView, Near = 2, Depth = depth };
}
