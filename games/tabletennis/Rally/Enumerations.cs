namespace SportsGame.TableTennis;

/// <summary>A side of the table. The player's half is x above 0.</summary>
internal enum TableTennis_Turn { Player_turn, Opp_turn }

/// <summary>How cleanly the ball was struck.</summary>
internal enum TableTennis_BallHitType { EARLY, GOOD, GREAT, LATE, MISS }

/// <summary>How high the ball was when it was struck.</summary>
internal enum TableTennis_BallAngle { VERYLOW, LOW, MEDIUM, HIGH, VERYHIGH }

/// <summary>How well the computer plays.</summary>
internal enum TableTennis_SmartLevel { easy_level = 1, medium_level, hard_level, help_level }
