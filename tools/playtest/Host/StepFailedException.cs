namespace SportsGame.Playtest;

/// <summary>The app did not do what a step waited for, or did not offer what it asked for.</summary>
public sealed class StepFailedException(string message) : Exception(message);
