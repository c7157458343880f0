namespace SportsGame.Basketball;

/// <summary>Who has the ball, and what it may still do while it flies.</summary>
internal enum BallState
{
    /// <summary>The user holds it.</summary>
    BallInHand,

    /// <summary>The opponent holds it.</summary>
    BallInOponent,

    /// <summary>Free: anyone may catch it, and it counts in either basket.</summary>
    BallInAir,

    /// <summary>The opponent's shot, which counts only on the right.</summary>
    BallThrowByOponent,

    /// <summary>The user's shot, which counts only on the left.</summary>
    BallThrowByUser,

    /// <summary>The opponent has just scored.</summary>
    BallBasketByOponent,

    /// <summary>The user has just scored, is dunking, or has had a shot jumped at. It counts on the left.</summary>
    BallBasketByUser,

    /// <summary>Counts on the left.</summary>
    BallPowerFire,
}
