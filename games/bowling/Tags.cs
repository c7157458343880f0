namespace SportsGame.Bowling;

/// <summary>The tags by which balls and pins know what they have met.</summary>
internal static class Tags
{
    public const string Base = "Base", Gutter = "Gutter", CameraStopper = "CameraStopper", CheckForScore = "CheckForScore";
}
