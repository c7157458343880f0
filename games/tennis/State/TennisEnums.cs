/*
 * Names the match's fixed choices; the enums that start at 1 leave 0, an unset field's value,
 * unnamed.
 */
namespace SportsGame.Tennis;

internal enum TennisGameMode { Practice = 1, Online, Tournament, Help, SpliteMode }

/// <summary>
/// Same order as the models from Figures.AddPlayer.
/// </summary>
internal enum TennisMyGender { Female, Male }

internal enum TennisMySide { Righty, Lefty }

internal enum TennisSmartLevel { easy_level = 1, medium_level, hard_level, help_level }

internal enum TennisTouchDirection { IDLE, LEFT, RIGHT }

/// <summary>How well a swipe was timed.</summary>
internal enum TennisShotType { None, Great, Good, Early, Late }
