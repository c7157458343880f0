namespace SportsGame.FingerSoccer;

/// <summary>Who plays the second side: another person at the same controls, or the computer.</summary>
internal enum MatchType { PvP, PvCOM }

/// <summary>Whether the pointer is read as a mouse or as a finger.</summary>
internal enum ControlsType { Pc, Mobile }
