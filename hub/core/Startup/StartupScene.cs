namespace SportsGame.Hub;

/// <summary>The start scene: the start screen, and the objects that live for the whole run.</summary>
static class StartupScene
{
    public static void Build(Scene scene)
    {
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
        AddSound(scene.Add("Sound"));
        OverlayScreens.Build(scene);
        scene.Add("SplashScreen").Add(new SplashScreen { NewVersionAvailable = scene.Add("NewVersionAvailable").Hidden() });
    }

    static void AddSound(SceneObject owner) => owner.Add(new BonceSoundManager
    {
        asBGSoundSource = owner.Add<AudioSource>(),
        asSoundSource = owner.Add<AudioSource>(),
        asWhistleSource = owner.Add<AudioSource>(),
        asJumpSource = owner.Add<AudioSource>(),
        asHitPoleSource = owner.Add<AudioSource>(),
    });

    static Picture? Portrait(string candidate) => Catalogue.Picture("UserImages/" + candidate);
}
