/*
 * Builds each character as two separate scene objects: a body that carries physics, rules and
 * trigger zones, and an athlete that is only seen. AddPlayer and AddComputer follow the same path,
 * mirrored by facing, which is 1 for the player on the negative side of x and -1 for the computer.
 * ActOut then joins the halves by giving a Figure the character, the animator and the racket arm.
 */
namespace SportsGame.Badminton;

/// <summary>The two characters: a body with its zones for the rules, and an athlete for the eye.</summary>
internal static class CharacterBuilder
{
    public static readonly Color PlayerColor = Color.Hex(0xFFD23C), ComputerColor = Theme.Red;

    /// <summary>
    /// Middle is halfway between the limits, so with its sign turned for each side it equals the
    /// character's Centre, and both start where ReturnToCentre would put them.
    /// </summary>
    const float Height = 2.15f, Middle = (Tuning.Nearest + Tuning.Farthest) / 2;

    /// <summary>The athletes stand behind the shuttle and turn towards the camera, so that rackets and faces show.</summary>
    const float StandBack = 0.25f, PlayerHeading = 118, ComputerHeading = -104;

    /// <summary>
    /// Measured from the feet for a character that faces right; the computer uses it with x
    /// negated.
    /// </summary>
    static readonly Vector2 ServingHand = new(0.6f, 1.12f);

    public static PlayerController AddPlayer(Scene scene)
    {
        var body = AddBody(scene, "Player", facing: 1);
        // Negating the distances swaps their order, so the farthest one becomes the lower limit.
        // Clamping relies on Min_Clamp being the smaller. Is_Serving starts as true, which makes
        // the player the first server.
        var player = body.Add(new PlayerController
        {
            RB = body.Require<Body3D>(),
            Min_Clamp = -Tuning.Farthest,
            Max_Clamp = -Tuning.Nearest,
            Is_Serving = true,
            Serving_Point = body.Child("ServingPoint").At(ServingHand.X, ServingHand.Y).Transform,
            Coke_Range_Detector =
            [
                AddZone(body, Tuning.PlayerReach, 1, new CokeRangeDetector()),
                AddZone(body, Tuning.PlayerSmash, 1, new CokeRangeDetector { Detect_Jump_Shoot = true }),
            ],
        });
        var athlete = AddAthlete(scene, facing: 1, Match.User.Looks, PlayerColor, Theme.Night);
        athlete.Owner.Add(new Animation_Controller { My_Animator = athlete.Animator });
        ActOut(player, athlete, facing: 1);
        return player;
    }

    public static void AddComputer(Scene scene)
    {
        var body = AddBody(scene, "AI", facing: -1);
        var athlete = AddAthlete(scene, facing: -1, Match.Opponent.Looks, ComputerColor, Color.White);
        var computer = body.Add(new AIManager
        {
            RB = body.Require<Body3D>(),
            Min_Clamp = Tuning.Nearest,
            Max_Clamp = Tuning.Farthest,
            AI_Animator = athlete.Animator,
            Serving_Point = body.Child("ServingPoint").At(-ServingHand.X, ServingHand.Y).Transform,
            Coke_Range_Detector =
            [
                AddZone(body, Tuning.ComputerReach, -1, new AIShootDetector()),
                AddZone(body, Tuning.ComputerSmash, -1, new AIJumpShootDetector()),
            ],
        });
        ActOut(computer, athlete, facing: -1);
    }

    static void ActOut(Competitor character, Athlete athlete, int facing)
    {
        // The racket goes into the left hand of a mirrored athlete, so Mirrored must be set before
        // this runs, as AddAthlete does.
        var racket = (athlete.Mirrored ? athlete.LeftHand : athlete.RightHand).Racket(Color.White, length: 0.85f, width: 0.33f);
        var arm = athlete.Owner.Add(new RacketArm(athlete, racket));
        athlete.Owner.Add(new Figure { Character = character, Animator = athlete.Animator, Arm = arm, Facing = facing });
    }

    /// <summary>
    /// Physics moves the body only up and down, for jumps and falls; steps along x are written
    /// straight to the position. The sphere's centre is one radius up, so the object's origin is at
    /// the feet and y = 0 means standing.
    /// </summary>
    static SceneObject AddBody(Scene scene, string name, int facing) => scene.Add(name).At(-facing * Middle, 0)
        .OnLayer(Layers.Characters).Sphere3D(0.15f, PhysicsMaterial.Slick(0), centre: new(0, 0.15f, 0))
        .Dynamic3D(frozen: Freeze.X | Freeze.Z | Freeze.Rotation);

    /// <summary>
    /// Zones are laid out for a character facing right, and facing flips only the centre's x. A
    /// zone centred at 0.5 lies at 0.5 for the player and at -0.5 for the computer, in front of
    /// each.
    /// </summary>
    static Transform AddZone(SceneObject body, Rect zone, int facing, Component detector) =>
        body.Child("Zone").OnLayer(0).At(facing * zone.Centre.X, zone.Centre.Y)
            .Box3D(zone.Width, zone.Height, 1, trigger: true).With(detector).Transform;

    static Athlete AddAthlete(Scene scene, int facing, Avatar portrait, Color kit, Color trim)
    {
        var look = AthleteLook.Of(portrait) with
        {
            Shirt = kit,
            Trim = trim,
            Shorts = trim,
            Socks = Color.White,
            LongSocks = false,
            Shoes = Color.White,
        };
        var athlete = scene.Add("Athlete").At(-facing * Middle, 0, StandBack)
            .Turned(0, facing > 0 ? PlayerHeading : ComputerHeading, 0).Athlete(look, Height);

        // The computer is left-handed, which keeps its racket on the camera's side too.
        athlete.Mirrored = facing < 0;
        BadmintonMoves.Teach(athlete.Animator);
        return athlete;
    }
}
