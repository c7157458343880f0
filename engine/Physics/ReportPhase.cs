namespace SportsGame.Engine;

/// <summary>Where a contact or an overlap stands when it is reported.</summary>
internal enum ReportPhase { Begin, Stay, End }
