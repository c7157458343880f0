namespace SportsGame.FingerSoccer;

/// <summary>How far the computer's shot has got.</summary>
internal enum AIFireStates { Idle, Aim, Fire, Exit }

/// <summary>The order that is asked of a sort. Both put the nearest first; they differ only among equals.</summary>
internal enum StrikersArrayStates { FarToClose, CloseToFar }
