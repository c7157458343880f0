/*
 * Assembles a basketball character as a tree of joints with a picture hung on each, and returns
 * the Figure that holds the parts. The root carries the body and the collision box, while a child
 * below it is mirrored to face the court and holds the limbs, the face and the hand-held ball.
 * Build makes the joints first, then the pictures, then the animators that move them.
 */
namespace SportsGame.Basketball;

/// <summary>A character, facing right and measured from the middle of its trunk.</summary>
internal static class FigureBuilder
{
    public const float Chin = 0.62f, ArmLength = 1.7f;

    /// <summary>
    /// BallAhead has to stay below half of Berth: 2.15 against 5.2 / 2 = 2.6.
    /// </summary>
    const float Shoulder = 0.35f, Hip = -1.2f, HandRadius = 0.8f, BallAhead = 2.15f, PixelsPerUnit = 80;

    // Wide enough to keep the ball in its hand off the walls.
    const float Berth = 5.2f;

    /// <summary>
    /// Combine.Minimum takes the lower value of two touching surfaces, so zero wins whatever the
    /// floor or wall is made of.
    /// </summary>
    static readonly PhysicsMaterial Soles = new(Bounce: 0, Friction: 0, Combine.Minimum, Combine.Minimum);
    static readonly Color Shaded = new(0.84f, 0.84f, 0.9f);

    // From the bottom left of each picture to its joint.
    static readonly Vector2 ArmPivot = new(0.5f, 0.85f), LegPivot = new(0.36f, 0.88f), FacePivot = new(0.5f, 0.11f);

    /// <summary>Builds one that stands at x and faces the middle of the court.</summary>
    public static Figure Build(Scene scene, string name, float x, int order)
    {
        // The box is two standing heights tall and centred one above the floor, so its lower edge
        // rests on the floor.
        var root = scene.Place(name, x, Court.Floor + Court.StandingHeight).OnLayer(Court.BodyLayer)
            .Body2D(frozen: Freeze.Rotation).Box2D(Berth, 2 * Court.StandingHeight, Soles);
        scene.ShadowOf(root, width: 4.8f, Court.StandingHeight);

        // At x = -8 the scale is 1 and the figure faces right; at x = 8 it is -1. An x of 0 would
        // give a scale of 0 and flatten the figure.
        var side = root.Child("Figure").Scaled(-MathF.Sign(x), 1);
        var hips = side.Child(Moves.Hips);
        var farArm = AddArm(hips, Moves.FarArm, 0.55f);
        var nearArm = AddArm(hips, Moves.NearArm, -0.6f);
        var ball = side.Child("HandBall").At(BallAhead, Moves.BallHigh)
            .Sprite("Basketball/ball", BallBuilder.PictureWidth, order: order + 1);

        // Initialisers run in the order written, so the pictures exist before AnimateFigure runs.
        // The Thump callback looks the Figure up only when it is called, because there is none yet
        // at this point.
        var figure = side.Add(new Figure
        {
            LeftHand = AddPart(farArm, "LeftHand", order + 2, ArmPivot, Shaded),
            LeftLeg = AddPart(hips.Child(Moves.FarLeg).At(0.36f, Hip), "LeftLeg", order + 2, LegPivot, Shaded),
            RightLeg = AddPart(hips.Child(Moves.NearLeg).At(-0.4f, Hip), "RightLeg", order + 3, LegPivot, Color.White),
            Body = AddPart(hips, "Body", order + 4, new(0.5f, 0.58f), Color.White),
            Face = AddPart(hips.Child(Moves.Neck).At(0.05f, Chin), "Face", order + 5, FacePivot, Color.White),
            RightHand = AddPart(nearArm, "RightHand", order + 6, ArmPivot, Color.White),
            HandBall = ball.Require<Sprite>(),
            LeftCatcher = farArm.Require<Circle2D>(),
            RightCatcher = nearArm.Require<Circle2D>(),
            Animator = Moves.AnimateFigure(side),
            BallAnimator = Moves.AnimateBall(ball, () => side.Require<Figure>().Thump()),
            Voice = side.Add<AudioSource>(),
            Carrier = root.Require<Body2D>(),
            Forward = -MathF.Sign(x),
        });
        figure.Face.Size = new(5);
        figure.HandBall.Enabled = false;
        Moves.AnimateArm(figure.LeftHand.Owner, reach: 115);
        Moves.AnimateArm(figure.RightHand.Owner, reach: 125);
        return figure;
    }

    /// <summary>
    /// The catching circle hangs one arm's length below the shoulder, so it follows the hand as the
    /// arm turns.
    /// </summary>
    static SceneObject AddArm(SceneObject hips, string name, float x) => hips.Child(name).At(x, Shoulder)
        .OnLayer(Court.BallOnlyLayer).Circle2D(HandRadius, trigger: true, centre: new(0, -ArmLength)).With<HandCollider>();

    static Sprite AddPart(SceneObject joint, string name, int order, Vector2 pivot, Color tint) =>
        joint.Child(name).Add(new Sprite { Order = order, Pivot = pivot, Tint = tint, PixelsPerUnit = PixelsPerUnit });
}
