namespace SportsGame.CarRace;

/// <summary>What is painted over what, from the ground up.</summary>
internal static class Storey
{
    public const int Meadow = 0, Verge = 1, Gravel = 2, Kerb = 3, Road = 4, Paint = 5, Marks = 6, Shadow = 7, Wheel = 8,
        Car = 9, Wall = 10, Building = 11, Fans = 12, Tree = 13, Air = 14;
}
