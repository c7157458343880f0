namespace SportsGame.Basketball;

/// <summary>What the user's character is doing. For information: no rule reads it.</summary>
internal enum UserState { Ideal, Jump, Throw, BallTap, Run, Action, RunWithBall, Power }
