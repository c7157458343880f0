/*
 * Build follows the order in which the parts need one another. The camera's controller waits for
 * the ball, the two characters for the hoops whose baskets they are given, and the
 * PlayerController for the user. The manager comes after them because it takes the nets and the
 * finished button panels, and its screens are built last, on the same HUD.
 */
namespace SportsGame.Basketball;

/// <summary>The match scene: it builds each part and hands the managers what they work with.</summary>
internal static class CourtScene
{
    const int MatchSeconds = 60, GuestLook = 10;
    const float StartX = 11, RunSpeed = 1300, JumpSpeed = 2.5f;

    public static void Build(Scene scene)
    {
        Physics2D.Gravity = new(0, -50);
        // A centre at 16.75 - 13.5 = 3.25 puts the view's upper edge on Court.Top and its lower
        // edge at -10.25.
        var camera = scene.Add("Camera").At(0, Court.Top - Court.HalfHeight, -10)
            .Add(new Camera { Orthographic = true, HalfHeight = Court.HalfHeight });
        var hud = scene.Canvas("Hud");
        ArenaBuilder.Build(scene, hud);
        camera.Owner.Add(new CourtCamera(BallBuilder.Build(scene)));

        var banner = HoopBuilder.AddBanner(scene);
        var left = HoopBuilder.Build(scene, BasketTrigger.Left, side: -1, banner);
        var right = HoopBuilder.Build(scene, BasketTrigger.Right, side: 1, banner);

        var opponent = FigureBuilder.Build(scene, Robot.ObjectName, -StartX, Depth.Opponent);
        var stone = PowerBuilder.AddStone(scene, "LeftStonePower", side: -1);
        // The opponent starts at X -11 but gets the right basket, while the user starts at 11 and
        // gets the left one, so each has to cross the court.
        opponent.Carrier.Owner.With(new Robot { Figure = opponent, myBasket = right.Basket, leftStonePower = stone })
            .Add<ViduController>();
        var user = AddUser(scene, left.Basket);
        var controller = scene.Add("Controller").With<PlayingController>()
            .Add(new PlayerController { _Player = user, speed = RunSpeed, upSpeed = JumpSpeed });

        // The marker's place comes from projecting the user's position through the camera, so both
        // must already stand where they belong.
        var manager = scene.Add("GamePlayManager").Add(new BasketBallGamePlayManager
        {
            GameTimerCount = MatchSeconds,
            leftBakettop = left.FrontNet,
            leftBaketDown = left.BackNet,
            rightBasketTop = right.FrontNet,
            rightBasketDown = right.BackNet,
            PlayingUi = ControlsBuilder.AddButtons(hud, controller),
            PowerUpbutton = ControlsBuilder.AddPowers(hud, user),
            Advice = ControlsBuilder.AddAdvice(hud, camera.WorldToScreen(user.Transform.Position).X),
        });
        manager.BuildScreens(hud, headerCanvas: scene.Add("Scoreboard").Canvas(camera, Depth.Scoreboard));
    }

    static Player AddUser(Scene scene, Transform basket)
    {
        var figure = FigureBuilder.Build(scene, Player.ObjectName, StartX, Depth.User);
        // The palm lies one ball radius beyond the arm's length, so that a ball centred there
        // touches the hand instead of covering it.
        var palm = figure.LeftCatcher.Owner.Child("Hand Left").At(0, -FigureBuilder.ArmLength - Court.BallRadius);
        // The order of animationPoints matters: the fire power flies to the first in 1 second and
        // to the second in 0.35, and there lets go of the ball.
        return figure.Carrier.Owner.Add(new Player
        {
            Figure = figure,
            playerNumber = GuestLook,
            myBasket = basket,
            Hand = palm.Transform,
            FireHand = palm.Child("isPlayerHand"),
            animationPoints = [scene.Place("FlightTop", -11.5f, 9.6f).Transform, scene.Place("FlightEnd", -16.7f, 8).Transform],
            _dummyFireBall = PowerBuilder.FireBall,
            rightStonePower = PowerBuilder.AddStone(scene, "RightStonePower", side: 1),
            StoneRubble = PowerBuilder.AddRubble(scene),
        });
    }
}
