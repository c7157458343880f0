/*
 * Assembles the ball as one object with its collider, body, trail and controller, and puts the
 * leather on a child so that it can spin without turning the body. The flight targets hang on a
 * separate object, so they stay in place while the ball moves.
 */
namespace SportsGame.Baseball;

/// <summary>The ball, which carries the batting core, and the points that it flies to.</summary>
internal static class Ball
{
    public const float Radius = 0.088f;

    public static readonly Mesh Mesh = Stitched();

    public static BaseBall_Ball_Controller Build(Scene scene)
    {
        var ball = scene.Add("BallScript").Hidden().At(Field.Release).Sphere3D(Radius, PhysicsMaterial.Slick(0.5f)).Shadow();
        var leather = ball.Child("Leather").Model(Mesh, Material.Glossy);
        // Makes whole turns, four about X and one about Y, so the end of the loop meets its start
        // without a jump.
        leather.Animated(new Clip().Looping().Turn((0, Vector3.Zero), (1.2f, new Vector3(1440, 360, 0), Ease.Linear)));
        var points = scene.Add("Targets");
        return ball.Add(new BaseBall_Ball_Controller
        {
            Body = ball.Add(new Body3D { UseGravity = false, Frozen = Freeze.Rotation }),
            Leather = leather.Require<Model>(),
            Trail = ball.Add<Trail>(),
            DefualtMat = Material.Glossy,
            GoldenMat = Material.Glossy with { Color = Color.Hex(0xFFC928) },
            startpos = Field.Release,
            target = points.Child("Pitch").At(Field.Aim),

            // An early bat pulls the ball to the left, and a late one pushes it to the right.
            target_3 = points.Child("LeftDrive").At(-8, 6, 18),
            target_4 = points.Child("LeftGrounder").At(-3, 2.5f, 11),
            target_2 = points.Child("HomeRun").At(0, 18, 35),
            target_1 = points.Child("RightDrive").At(8, 6, 18),
            target_5 = points.Child("RightGrounder").At(3, 2.5f, 11),
            target_Gold1 = points.Child("GoldenLeft").At(-5, 23, 42),
            target_Gold2 = points.Child("GoldenRight").At(5, 23, 42),
        });
    }

    static Mesh Stitched()
    {
        const int Stitches = 40;
        // One point more than there are stitches: the last, at 360 degrees, repeats the first and
        // closes the seam.
        var seam = new Vector3[Stitches + 1];
        for (int i = 0; i <= Stitches; i++)
        {
            float turn = 360f * i / Stitches;
            // Normalizing keeps the curve on the sphere's surface. At turn 0 the sum is (1, 0, 0)
            // and at 90 it is (0, 1, 0); between them, at 45, Z swings out to 0.92.
            seam[i] = Radius * new Vector3(
                0.7f * Maths.Cos(turn) + 0.3f * Maths.Cos(3 * turn),
                0.7f * Maths.Sin(turn) - 0.3f * Maths.Sin(3 * turn),
                0.92f * Maths.Sin(2 * turn)).Normalized;
        }

        return new MeshBuilder().Sides(14).Color(Color.White).Sphere(Radius)
            .Sides(4).Color(Theme.Red).Tube(seam, Radius * 0.07f).Build();
    }
}
