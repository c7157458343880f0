namespace SportsGame.Engine;

/// <summary>The world axes along or about which a body cannot move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = X | Y | Z,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,
}
