namespace SportsGame.HeadSoccer;

/// <summary>The two characters, in canvas units from the middle of their trunks.</summary>
internal static class FootballerBuilder
{
    const float StartX = 5.5f * PitchLayout.CanvasUnits, GuardX = -4.4f * PitchLayout.CanvasUnits;
    const float Soles = -52, StandingY = PitchLayout.Turf * PitchLayout.CanvasUnits - Soles;
    const float Mass = 40, GravityScale = 6, UserSpeed = 250;

    // Narrower than the heads, so that the two can come close enough to shove and to hop over each other.
    const float TrunkWidth = 39, FeetHeight = 36;

    const float Neck = -16, NeckToFace = 34, SkullRadius = 33, OpponentHeaderRadius = 38;
    const float FaceSize = 80, FaceScale = 1.62f;

    // The picture has room for hair, so the face's middle lies below its own.
    static readonly Vector2 FacePivot = new(0.5f, 0.445f);

    // The characters deaden the ball: its pace comes from their kicks and headers.
    static readonly PhysicsMaterial Smooth = new(Bounce: 0, Friction: 0, Combine.Minimum, Combine.Minimum);

    public static PlayerMovment AddUser(Scene scene, Canvas pitch)
    {
        var avatar = Match.User.Looks;
        var root = AddBody(pitch.Child("Player").At(StartX, StandingY), Tags.User);
        AddZone(root, "KickArea", -28, -22).Tagged(Tags.User).Box2D(66, 60, trigger: true);

        var figure = root.Child("Figure").At(-PlayerMovment.ShoeRestX - 5, 0);
        var shoes = figure.Child("PlayerRootShoes").At(PlayerMovment.ShoeRestX, 0);
        var shoe = AddShoe(shoes, avatar.Boot("Shoe", Facing.Left)).At(0, -39);

        var head = root.Child("PlayerRootHead").At(0, Neck);
        var face = AddFace(head, avatar.Head("Face", Facing.Left)).At(0, NeckToFace);
        Breathe(face.Owner);
        AddZone(head, "Skull", 0, NeckToFace).Tagged(Tags.UserHead).Circle2D(SkullRadius, Smooth);

        // A little high, so that a rolling ball meets the shoe.
        AddZone(head, "Header", 0, NeckToFace + 4).Tagged(Tags.UserHead).With<netHeadPlayer>()
            .Circle2D(SkullRadius + 1, trigger: true);

        return root.Add(new PlayerMovment
        {
            Body = root.Owner.Require<Body2D>(),
            Shoes = shoes,
            Head = head,
            ShoePicture = shoe,
            FacePicture = face,
            Expressions = face.Add(new Expressions(avatar, Facing.Left)),
            jumpanimation = AddJumpTrail(root),
            shadow = scene.GroundShadow("PlayerShadow", width: 1.9f),
            speed = UserSpeed,
        });
    }

    public static void AddOpponent(Scene scene, Canvas pitch)
    {
        var avatar = Match.Opponent.Looks;

        // Its local y is 0 while it stands on the ground.
        var half = pitch.Child("OpponentSide").At(0, StandingY);
        var root = AddBody(half.Child("Ai").At(-StartX, 0), Tags.Opponent);
        root.Add(new Studs(root.Owner.Require<Box2D>()));
        AddZone(root, "KickArea", 20, -34).Tagged(Tags.Opponent).Box2D(16, 36, trigger: true);
        AddZone(root, "BackSide", -24, -34).Box2D(12, 36, trigger: true).Add<AiFormBackSide>();

        // The figure's parts lie where AiFormator pins them; their pivots bring the pictures over the trunk.
        var figure = root.Child("Figure").At(47, -38);
        var shoes = figure.Child("RootShoes");
        var shoe = AddShoe(shoes, Catalogue.Picture("OpponentShoes/7"));
        shoe.Child("Toe");
        var head = figure.Child("RootHead");
        var face = AddFace(head, null).Pivoted(FacePivot - new Vector2(9, 8) / (FaceSize * FaceScale));
        face.Owner.Tagged(Tags.OpponentHead).With<netHeadAi>()
            .Circle2D(OpponentHeaderRadius / FaceScale, trigger: true, centre: new(5.5f, 6));
        Breathe(figure.Owner);
        head.Child("HeadEffectPosAi");
        root.Add(new AiFormator { _Shoes_Ai = shoes.Owner, Head_Ai = head.Owner });

        var ai = root.Add(new Ai
        {
            Body = root.Owner.Require<Body2D>(),
            Shoes = shoes,
            Head = head,
            ShoePicture = shoe,
            FacePicture = face,
            Expressions = face.Add(new Expressions(avatar, Facing.Right)),
            jumpanimation = AddJumpTrail(root),
            shadow = scene.GroundShadow("AiShadow", width: 1.9f),
            Defence = half.Child("Defence").At(GuardX, 0).Transform,
            freezePowerObject = PowerBuilder.AddIceBlock(root),
        });
        root.Add(new AiVariationsScript { aiScript = ai, aiVariationDataObjects = AiTuning.Variations });
    }

    // Only the feet carry the tag: the ground asks for them, and so does the opponent's head.
    static Element AddBody(Element root, string tag)
    {
        root.Owner.Tagged(tag).Body2D(Mass, GravityScale, frozen: Freeze.Rotation)
            .Box2D(TrunkWidth, FeetHeight, Smooth, centre: new(0, Soles + FeetHeight / 2));
        root.Child("Trunk").At(0, 4).Owner.OnLayer(Layers.Trunks).Capsule2D(TrunkWidth, 96, Smooth);
        return root;
    }

    static SceneObject AddZone(Element parent, string name, float x, float y) =>
        parent.Child(name).At(x, y).Owner.OnLayer(Layers.BallOnly);

    static Image AddShoe(Element joint, Picture? picture) => joint.Image("Shoe", picture).Sized(57, 32);

    static Image AddFace(Element joint, Picture? picture) =>
        joint.Image("Face", picture).Sized(FaceSize).Pivoted(FacePivot).Scaled(FaceScale);

    static void Breathe(SceneObject part)
    {
        float rest = part.Transform.LocalScale.Y;
        part.Animated(new Clip().Looping().ScaleY((0, rest), (0.45f, rest * 1.035f), (0.9f, rest)));
    }

    static Trail AddJumpTrail(Element root) => root.Child("JumpTrail").At(0, Soles + 10).Add(new Trail
    {
        StartWidth = 0.7f,
        Lifetime = 0.2f,
        Order = Depth.Trails,
        IsEmitting = false,
    });
}
