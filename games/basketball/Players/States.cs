/*
 * Names the animator states that code such as Player passes to Play; the strings are lookup keys,
 * so "Idel" and "ideal" must stay spelled exactly as the animators have them.
 */
namespace SportsGame.Basketball;

/// <summary>The names of the animators' states.</summary>
internal static class States
{
    public const string Idle = "Idel", Run = "Run", Jump = "Jump", Dribble = "Ball Tapping", RunWithBall = "Run With Ball";
    public const string FireRise = "Fire_Anim1", FireDunk = "Fire_Anim2", Snatch = "Action", JumpShot = "JumpAndGoal";
    public const string BallStill = "ideal", BallDribbled = "Ball Animation", BallCarried = "Running and Ball Tapping";
    public const string FrontNetRest = "Net_Top_Ideal", FrontNetSwish = "Net_Top_Animation";
    public const string BackNetRest = "Net_Back_Ideal", BackNetSwish = "Net_Back_Animation";
}
