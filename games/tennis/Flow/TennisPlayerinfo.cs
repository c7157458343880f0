namespace SportsGame.Tennis;

/// <summary>One model of a player.</summary>
/// <param name="_ball">The ball that it holds before a serve.</param>
/// <param name="_ballRef">What that ball moves in.</param>
internal sealed record TennisPlayerinfo(
    Animator _animator, SceneObject _ball, Transform _ballRef, SceneObject LeftRacket, SceneObject RightRacket)
{
    /// <summary>Shows the model, with the racket in the hand that it plays with.</summary>
    public void Show(TennisMySide side)
    {
        bool lefty = side == TennisMySide.Lefty;
        _animator.Owner.Active = true;
        _animator.SetNumber("Side", (int)side);
        _animator.SetBool("Flip", lefty);
        _animator.Owner.Require<Athlete>().Mirrored = lefty;
        _ballRef.Owner.Scaled(lefty ? -1 : 1, 1);
        (LeftRacket.Active, RightRacket.Active) = (lefty, !lefty);
        _ball.Active = false;
    }
}
