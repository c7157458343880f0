/*
 * Advances each running animator once per Animate call, logging an exception so that the others
 * still get their turn, and then drops those whose owner is no longer alive.
 */
namespace SportsGame.Engine;

/// <summary>Advances the running animators, in the order they were first enabled.</summary>
sealed class AnimationSystem : EngineSystem
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    public override void Animate()
    {
        // Indexed, because a clip's cue may enable another animator and so grow the list during
        // the loop, which would make a foreach throw.
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i].IsRunning) animators[i].Advance();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        animators.RemoveAll(static animator => !animator.Owner.IsAlive);
    }
}
