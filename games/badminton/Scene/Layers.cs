/*
 * Numbers the physics layers, for use by colliders, ignore rules and masks.
 */
namespace SportsGame.Badminton;

/// <summary>The physics layers.</summary>
internal static class Layers
{
    public const int Floor = 8, Net = 9, Shuttle = 10, Characters = 11;
}
