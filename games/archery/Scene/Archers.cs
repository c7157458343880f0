/*
 * Builds what shoots and what films it, and hands the controller the transforms and animators that
 * it drives later. Build makes the main camera first, then the user's bow in front of it, the
 * sender of arrows, the chase and opening cameras and, in game mode, the computer archer. The
 * controller's SetChild must be set beforehand, since the sight and the chase camera both measure
 * from it. Animators write plain numbers such as "raised" or "swing" into components, which turn
 * them into movement.
 */
namespace SportsGame.Archery;

/// <summary>The user's bow, the computer archer, the arrows and the cameras that watch them.</summary>
internal static class Archers
{
    /// <summary>The nearer the eye is to the sight, the further a drag moves the aim.</summary>
    public const float EyeToSight = 2.6f;

    const float Metre = TargetRange.UnitsInAMetre;

    static readonly Vector3 Rest = Archery_GameController.BowP;

    /// <summary>The point of the arrow as it leaves the bow.</summary>
    static readonly Vector3 Launch = Rest + new Vector3(0.15f, -0.2f, 1.2f);

    static readonly Template Arrows = new("Arrow", BuildArrow);

    /// <summary>Returns the main camera.</summary>
    public static Camera Build(Scene scene, Archery_GameController game)
    {
        // The name matters: CameraSetter compares it with the tag that is asked for, and switches
        // the camera on or off by the result.
        var eye = AddCamera(scene.Add(nameof(CamTag.CAMMAIN)).Tagged(Camera.MainTag).At(Rest - new Vector3(0, 0, EyeToSight)));
        eye.Owner.Add<CameraSetter>();
        game.mainCam = eye.Transform;

        var holder = scene.Add("BowHolder").At(Rest);
        (game.BowMove, game.Bow_Set, game.aimCross) = (holder.Transform, holder.Transform, holder.Child("AimCross").Transform);
        var carry = holder.Child("Sway").With<BowRotation>().Child("Carry");
        // The offset puts the sight, not the grip, at the origin of the carry, so Sight can scale
        // and turn the bow without moving the sight off its place.
        var draw = BowModel.Add(carry.Child("Bow").At(-BowModel.SightPlace * Metre).Scaled(Metre), Metre);
        AddGlove(draw.Owner);
        var sight = eye.Owner.Add(new Sight
        {
            Camera = eye,
            Carry = carry.Transform,
            Bow = draw,
            Board = game.SetChild.Transform,
        });
        // Both keys hold 1, so the rise comes from the fade of 0.45 seconds and not from the clip.
        game.cameraAnimControler = eye.Owner.Animated().Drive("raised", amount => sight.Raised = amount)
            .While("isAim", new Clip().Looping().Value("raised", (0, 1), (1, 1)), fade: 0.45f);
        // It sits outside the carry that it hides, so that it keeps running and can show the bow
        // again.
        scene.Add("OwnBow").Add(new OwnBow(carry, eye));

        // It has to be in place before Bow is added, because Bow notes its position on creation
        // and puts it back there after each shot. It starts without a parent, which ChaseCamera
        // reads as "no arrow to follow".
        var followed = scene.Add("ArrowCamTarget").At(Launch);
        // The "EventSystem" object serves as a flag: Arrow switches it off at the release,
        // CheckoutCamera switches it on again, and the aim, the targets and the rival's view go by
        // it.
        scene.Add("Bow").Add(new Bow { arrowPrefb = Arrows, arrowCamTarget = followed, EventSystem = scene.Add("EventSystem") });
        AddChaseCamera(scene, game, followed);
        AddOpeningCamera(scene, game, eye);
        if (GS.Inst.Opening == Opening.Shell) holder.Hidden();
        if (GS.Inst.GameMode) AddRival(scene, game);
        return eye;
    }

    /// <summary>
    /// Cameras at depth 1 cover those at 0, which lets the opening and rival views lie over the
    /// main one without switching it off.
    /// </summary>
    static Camera AddCamera(SceneObject item, int depth = 0) =>
        item.Add(new Camera { FieldOfView = Sight.WideView, Near = 0.5f, Far = 900, Depth = depth });

    static void AddGlove(SceneObject bow)
    {
        var look = AthleteLook.Of(Match.User.Looks);
        Vector3 wrist = new(-0.03f, -0.055f, -0.09f), cuff = new(-0.11f, -0.12f, -0.3f), shoulder = new(-0.3f, -0.26f, -0.8f);
        var mesh = new MeshBuilder().Sides(12).Color(look.Skin).Limb(new(-0.012f, -0.035f, -0.025f), wrist, 0.04f, 0.031f)
            .Limb(wrist, cuff, 0.031f, 0.046f).Limb(new(0, -0.005f, -0.04f), new(0.03f, 0.005f, 0.005f), 0.016f, 0.012f);
        // The fingers lie 0.021 apart down the grip, so the last starts 0.063 below the first.
        for (int finger = 0; finger < 4; finger++)
            mesh.Limb(new(-0.03f, -0.021f * finger, 0), new(0.012f, -0.021f * finger - 0.004f, 0.03f), 0.014f, 0.012f);
        mesh.Color(Theme.Ink).Rod(Vector3.Lerp(wrist, cuff, 0.15f), Vector3.Lerp(wrist, cuff, 0.45f), 0.037f, 0.042f)
            .Color(look.Shirt).Limb(cuff, shoulder, 0.054f, 0.07f);
        bow.Child("Arm").Model(mesh.Build());
    }

    static void BuildArrow(SceneObject root)
    {
        // The body is a child of its own because it moves over to the board on landing, while the
        // root stays behind. DestroyeArrow finds the root by its tag.
        var body = root.Tagged("Arrow").At(Launch).Child("Body");
        var shaft = body.Child("Shaft");
        var mesh = shaft.Child("Mesh").Scaled(Metre * 1.5f, Metre * 1.5f, Metre).Model(BowModel.Arrow, Material.Glossy);
        var quiver = shaft.Animated(
            new Clip().TurnX((0, 0), (0.04f, 5), (0.11f, -4), (0.18f, 3), (0.25f, -2), (0.32f, 1), (0.42f, 0)));
        // Arrow switches it on a tenth of a second after a strike; left on, the shaft would quiver
        // at the launch.
        quiver.Enabled = false;
        // The root's origin is the arrow's point, so one arrow's length back is the tail, where
        // the trail begins.
        var trail = root.Child("Joint").At(0, 0, -BowModel.ArrowLength * Metre).Trail(0.05f, Color.White.WithAlpha(0.55f), 0.09f);
        var chaff = root.Child("Chaff").Add(new Particles(ParticleStyle.Sparks) { Scale = 1.2f });
        root.Add(new Arrow
        {
            main_arrow = body,
            Rendr_obj = mesh,
            joint = trail.Require<Trail>(),
            Quiver = quiver,
            Chaff = chaff,
        });
    }

    static void AddChaseCamera(Scene scene, Archery_GameController game, SceneObject followed)
    {
        var item = scene.Add(nameof(CamTag.CAMAERROW)).With<CameraSetter>().With<CheckoutCamera>();
        var camera = AddCamera(item);
        // CameraSetter acts only when a camera is asked for, so until the first shot this one must
        // be off by itself.
        camera.Enabled = false;
        var chase = item.Add(new ChaseCamera { Camera = camera, Target = followed, Board = game.SetChild.Transform });

        // The rig runs at 0.4 or less, so these clips last a second or more.
        game.CamRoot = item.Animated().Drive("swing", amount => chase.Swing = amount).Drive("zoom", amount => chase.Zoom = amount)
            .State("Swing", new Clip().Value("swing", (0, 0), (0.4f, 1)))
            .State("Zoom", new Clip().Value("swing", (0, 1), (0.3f, 1)).Value("zoom", (0, 0), (0.3f, 1)))
            .OnBool("isRot", true, to: "Swing").OnBool("zoom", true, to: "Zoom", from: "Swing")
            .OnBool("zoom", false, to: "Rest", from: "Zoom");
        // Arrow reaches the rig's flags through CollisionDemo, so this has to be the same animator
        // that holds the states above.
        item.With(new CollisionDemo { Cam = game.CamRoot }).Add(new CamRotation { Cam = game.CamRoot });
        // An animator of its own keeps this loop apart from the rig's speed. ChaseCamera
        // multiplies the value by 0.5, so the view drifts half a unit to either side over 10
        // seconds.
        game.Zoomanimation = item.Child("Drift")
            .Animated(new Clip().Looping().Value(at => chase.Drift = at, (0, -1), (5, 1), (10, -1)));
    }

    static void AddOpeningCamera(Scene scene, Archery_GameController game, Camera eye)
    {
        var item = game.GameStartCamera = scene.Add("OpeningCamera").Hidden();
        AddCamera(item, depth: 1);
        // The clip ends at the main camera's position with no turn, so the cut to that camera
        // after 2 seconds does not show. The eye must therefore exist before this is called.
        game.GameStartAnimation = item.At(3, 7, 16).Turned(12, -8, 0).Animated().While("GameStart", new Clip()
            .Move((0, new(3, 7, 16)), (2, eye.Transform.Position)).Turn((0, new(12, -8, 0)), (2, Vector3.Zero)));
    }

    static void AddRival(Scene scene, Archery_GameController game)
    {
        var view = scene.Add("RivalView").At(Rest.X, TargetRange.GroundLevel).Scaled(Metre).Hidden();
        // RivalView is kept outside the view that it shows and hides, for the same reason as
        // OwnBow.
        scene.Add("RivalTurn").Add(new RivalView(view));
        var lens = view.Child("Camera").At(3.8f, 1.4f, 0.5f).Turned(4, -90, 0);
        AddCamera(lens, depth: 1).FieldOfView = 50;
        lens.Animated(new Clip().Move((0, new(3.8f, 1.4f, 0.5f)), (4.6f, new(2.9f, 1.5f, -2.2f))).TurnY((0, -90), (4.6f, -49)));

        var look = AthleteLook.Of(Match.Opponent.Looks);
        var archer = view.Child("Rival").Athlete(look with { Legwear = Legwear.Trousers });
        var bow = BowModel.Add(archer.LeftHand.Child("Bow").Scaled(1.1f), Metre * 2);

        // The bow's own animator stands still between shots; the archer's body follows its flag and is always posed.
        var draw = game.BowAnimation = bow.Owner.Animated("Slack", new Clip().Value(amount => bow.Amount = amount, (0, 0)))
            .While("SimpleTurn", new Clip().Value(amount => bow.Amount = amount, (0, 0), (1.2f, 0), (2.4f, 1)));
        draw.Enabled = false;
        // Two equal keys make a clip that holds one pose.
        archer.Animator.State("Idle", Moves.From((0, ArcherPoses.AtEase), (1, ArcherPoses.AtEase)))
            .State("Drawing", ArcherPoses.Drawing())
            .When(_ => draw.GetBool("SimpleTurn"), to: "Drawing", from: "Idle")
            .When(_ => !draw.GetBool("SimpleTurn"), to: "Idle", from: "Drawing");
        // The archer is part of the view, so this runs whenever RivalView brings the view back.
        archer.Owner.Add(new SlackOnEnable(bow, draw));
    }

    /// <summary>Each turn of the computer begins with the string at rest, whatever the last shot left.</summary>
    sealed class SlackOnEnable(BowDraw bow, Animator draw) : Component
    {
        protected override void OnEnable()
        {
            draw.Restart("Slack");
            // Set directly as well, since the animator may be disabled at this moment and would
            // then not write the value.
            bow.Amount = 0;
        }
    }

    /// <summary>The bow in the user's hand makes sense to no camera but their own.</summary>
    sealed class OwnBow(SceneObject bow, Camera eye) : Component
    {
        /// <summary>
        /// The bow goes as soon as another camera comes last in the list, as the opening camera
        /// does at the start of a match.
        /// </summary>
        protected override void OnLateFrame() => bow.Active = Camera.All[^1] == eye;
    }
}
