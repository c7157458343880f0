/*
 * Passes swing names from the player's character to its animator, either raising one flag for a
 * moment or clearing them all at once.
 */
namespace SportsGame.Badminton;

/// <summary>Plays the swings of the player's character.</summary>
internal sealed class Animation_Controller : Component
{
    public static Animation_Controller Instance = null!;

    public required Animator My_Animator;

    public void Set_Animation(string swing) => StartRoutine(Swings.Raise(My_Animator, swing));

    public void Reset_Animations() => Swings.Clear(My_Animator);

    protected override void OnCreate() => Instance = this;
}
