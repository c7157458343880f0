namespace SportsGame.Bowling;

/// <summary>How many frames each side bowls.</summary>
internal enum FramesType { Five, Seven, Ten }

/// <summary>Who bowls second.</summary>
internal enum PinrushMatchType { PlayerToPlayer, PlayerToCOM }

/// <summary>Whether the pointer is read as a mouse or as a finger.</summary>
internal enum PinrushControlsType { Pc, Mobile }

internal static class MatchSettings
{
    public static int Count(this FramesType type) => type switch { FramesType.Five => 5, FramesType.Seven => 7, _ => 10 };
}
