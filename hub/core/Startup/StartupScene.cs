/*
 * Populates the start scene with the shared game state, the platform services, adverts, sound,
 * overlays and, last, the start screen. The start screen depends on the others: its version check
 * polls a flag of BonceGameManager and then reads that class's Inst, so the "GameManager" object
 * has to be in this scene.
 */
namespace SportsGame.Hub;

/// <summary>The start scene: the start screen, and the objects that live for the whole run.</summary>
static class StartupScene
{
    public static void Build(Scene scene)
    {
        // TestScript goes with the manager because it serves the reshuffles that the manager only
        // requests through canShuffleBotWinBro.
        scene.Add("GameManager")
            .With(new BonceGameManager { Zarvo = Portrait("Zarvo"), Quelm = Portrait("Quelm") })
            .With<TestScript>();
        scene.Add("Platform")
            .With<KeepAcrossLoads>()
            .With<MyFireBaseRemoteConfig>()
            .With<CrashlyticsInit>()
            .With<FirebaseSendEvents>()
            .With<SendNotification>()
            .With<GoogleServices>()
            .With<FaceBookManager>();
        scene.Add("Adverts").Add<GoogleMobileAdsSpotkickScript>();
        scene.Add("PointsBoard").Add<WebAPI>();
        scene.Add("Share").Add<ShareImage>();
        scene.Add("NativeAccessor").Add<AndroidNativeAccessor>();
        AddSound(scene.Add("Sound"));
        Sounds.Expect();
        OverlayScreens.Build(scene);
        SplashScreen.Build(scene);
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the five audio sources are already on the
    /// owner when the sound manager joins them. Some clips fill two roles: Sounds.Bounce is both
    /// the second kick and the jump landing, so replacing it changes both.
    /// </summary>
    static void AddSound(SceneObject owner) => owner.Add(new BonceSoundManager
    {
        asBGSoundSource = owner.Add<AudioSource>(),
        asSoundSource = owner.Add<AudioSource>(),
        asWhistleSource = owner.Add<AudioSource>(),
        asJumpSource = owner.Add<AudioSource>(),
        asHitPoleSource = owner.Add<AudioSource>(),
        BGDashboardClip = Sounds.MenuMusic,
        BGMatchMakingClip = Sounds.MatchMusic,
        BGPlayingcrowdClip = Sounds.Crowd,
        StartwhistleClip = Sounds.Whistle,
        FinalwhistleClip = Sounds.FinalWhistle,
        ClickClip = Sounds.Click,
        Kick1Clip = Sounds.Kick,
        Kick2Clip = Sounds.Bounce,
        JumpClip = Sounds.Jump,
        JumpLandingClip = Sounds.Bounce,
        HitPoleClip = Sounds.Post,
        GoalCrowdClip = Sounds.Cheer,
        SpotkickKick = Sounds.Kick,
        SpotkickWhistle = Sounds.Whistle,
    });

    /// <summary>
    /// The result may be null, which the manager's nullable portrait fields accept.
    /// </summary>
    static Picture? Portrait(string candidate) => Catalogue.Picture("UserImages/" + candidate);
}
