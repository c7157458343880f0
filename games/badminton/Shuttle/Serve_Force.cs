namespace SportsGame.Badminton;

/// <summary>A row of the force table: a base force, and the range of what each metre from the net adds to it.</summary>
internal sealed record Serve_Force(
    string Name,
    float Serve_Force_X, float Min_Multipler_X, float Max_Multipler_X,
    float Serve_Force_Y, float Min_Multipler_Y, float Max_Multipler_Y);
