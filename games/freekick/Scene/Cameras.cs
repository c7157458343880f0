namespace SportsGame.FreeKick;

/// <summary>The camera behind the ball, and the one that flies in before the match.</summary>
internal static class Cameras
{
    const float FieldOfView = 36, Pitch = 2;

    /// <summary>Less than 25 behind the ball, or it would give chase before the kick.</summary>
    static readonly Vector3 Place = new(0, 6.4f, -24.5f);

    /// <summary>Lingers on the targets while they show, swings out over the pitch, and lands on the main camera.</summary>
    static readonly Clip Flight = new Clip()
        .Move((0, new(-84, 34, -26)), (1.3f, new(-18, 12, -3)), (2.4f, new(7, 11, -6)), (3.7f, new(1, 8, -32)), (4.9f, Place))
        .TurnX((0, 6), (1.3f, 1), (2.4f, 1), (3.7f, 2.5f), (4.9f, Pitch))
        .TurnY((0, 30), (1.3f, 8.7f), (2.4f, -3.3f), (3.7f, -0.5f), (4.9f, 0));

    public static void AddMain(Scene scene, Transform ball, Transform praise) =>
        scene.Add("Main Camera").Tagged(Camera.MainTag).At(Place).Turned(Pitch, 0, 0)
            .With(Lens(depth: 0)).With(new CameraScale { target = ball, AmazingText = praise });

    public static Animator AddIntro(Scene scene) =>
        scene.Add("IntroCamera").At(Place).Turned(Pitch, 0, 0).With(Lens(depth: 1)).Animated(UIMANAGER.IntroState, Flight);

    static Camera Lens(int depth) => new() { FieldOfView = FieldOfView, Near = 2, Depth = depth };
}
