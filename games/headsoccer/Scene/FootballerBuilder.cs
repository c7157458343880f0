namespace SportsGame.HeadSoccer;

/// <summary>The two characters, in canvas units from the middle of their trunks.</summary>
internal static class FootballerBuilder
{
    const float StartX = 5.5f * PitchLayout.CanvasUnits, GuardX = -4.4f * PitchLayout.CanvasUnits;
    const float Soles = -52, StandingY = PitchLayout.Turf * PitchLayout.CanvasUnits - Soles;
    const float Mass = 40, GravityScale = 6, UserSpeed = 250;

    // Narrower than the heads, so that the two can come close enough to shove and to hop over each other.
    const float TrunkWidth = 39, FeetHeight = 36;

    const float FaceScale = 1.62f, FaceY = 18, HeadRadius = 33, HeaderRadius = 38;

    // The picture has room for hair, so the face's middle lies below its own.
    static readonly Vector2 FacePivot = new(0.5f, 0.445f);

    // The characters deaden the ball: its pace comes from their kicks and headers.
    static readonly PhysicsMaterial Smooth = new(Bounce: 0, Friction: 0, Combine.Minimum, Combine.Minimum);
    static readonly PhysicsMaterial Studs = Smooth with { Friction = 0.08f };

    public static PlayerMovment AddUser(Scene scene, Canvas pitch)
    {
        var avatar = Avatars.Find(Stored.GetString("UserImagenm")) ?? Avatars.Guest;
        var root = AddBody(pitch.Child("Player").At(StartX, StandingY), Tags.User, Smooth);
        AddZone(root, "KickArea", -28, -22).Tagged(Tags.User).Box2D(66, 60, trigger: true);

        var figure = AddFigure(root, -PlayerMovment.ShoeRestX - 5, 0);
        var shoes = figure.Child("PlayerRootShoes").At(PlayerMovment.ShoeRestX, 0);
        var shoe = AddShoe(shoes, avatar.Boot("Shoe", Facing.Left)).At(0, -39);
        var head = root.Child("PlayerRootHead").At(0, -16);
        var face = AddFace(head, avatar.Head("Face", Facing.Left)).At(0, FaceY + 16);
        Breathe(face.Owner);
        AddZone(head, "Skull", 0, FaceY + 16).Tagged(Tags.UserHead).Circle2D(HeadRadius, Smooth);
        AddZone(head, "Header", 0, FaceY + 20).Tagged(Tags.UserHead).Circle2D(HeadRadius + 1, trigger: true).Add<netHeadPlayer>();

        return root.Add(new PlayerMovment
        {
            Body = root.Owner.Require<Body2D>(),
            Shoes = shoes,
            Head = head,
            ShoePicture = shoe,
            FacePicture = face,
            jumpanimation = AddJumpTrail(root),
            shadow = scene.GroundShadow("PlayerShadow", width: 1.9f),
            speed = UserSpeed,
        });
    }

    public static void AddOpponent(Scene scene, Canvas pitch)
    {
        // Its local y is 0 while it stands on the ground.
        var half = pitch.Child("OpponentSide").At(0, StandingY);
        var root = AddBody(half.Child("Ai").At(-StartX, 0), Tags.Opponent, Studs);
        AddZone(root, "KickArea", 20, -34).Tagged(Tags.Opponent).Box2D(16, 36, trigger: true);
        AddZone(root, "BackSide", -24, -34).Box2D(12, 36, trigger: true).Add<AiFormBackSide>();

        // The figure's parts lie where AiFormator pins them; their pivots bring the pictures over the trunk.
        var figure = AddFigure(root, 47, -38);
        var shoes = figure.Child("RootShoes");
        var shoe = AddShoe(shoes, Catalogue.Picture("OpponentShoes/7"));
        shoe.Child("Toe");
        var head = figure.Child("RootHead");
        var face = AddFace(head, null).Pivoted(FacePivot - new Vector2(9, 8) / (80 * FaceScale));
        face.Owner.Tagged(Tags.OpponentHead).Circle2D(HeaderRadius / FaceScale, trigger: true, centre: new(5.5f, 6));
        face.Add(new netHeadAi());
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
            jumpanimation = AddJumpTrail(root),
            shadow = scene.GroundShadow("AiShadow", width: 1.9f),
            Defence = half.Child("Defence").At(GuardX, 0).Transform,
            freezePowerObject = PowerBuilder.AddIceBlock(root),
        });
        root.Add(new AiVariationsScript { aiScript = ai, aiVariationDataObjects = AiTuning.Variations });
    }

    // Only the feet carry the tag: the ground asks for them, and so does the opponent's head.
    static Element AddBody(Element root, string tag, PhysicsMaterial feet)
    {
        root.Owner.Tagged(tag).Body2D(Mass, GravityScale, frozen: Freeze.Rotation)
            .Box2D(TrunkWidth, FeetHeight, feet, centre: new(0, Soles + FeetHeight / 2));
        root.Child("Trunk").At(0, 4).Owner.OnLayer(Layers.Trunks).Capsule2D(TrunkWidth, 96, Smooth);
        return root;
    }

    static SceneObject AddZone(Element parent, string name, float x, float y) =>
        parent.Child(name).At(x, y).Owner.OnLayer(Layers.BallOnly);

    static Element AddFigure(Element root, float x, float y) => root.Child("Figure").At(x, y);

    static Image AddShoe(Element joint, Picture? picture) => joint.Image("Shoe", picture).Sized(57, 32);

    static Image AddFace(Element joint, Picture? picture) =>
        joint.Image("Face", picture).Sized(80).Pivoted(FacePivot).Scaled(FaceScale);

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
