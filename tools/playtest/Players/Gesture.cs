namespace SportsGame.Playtest;

/// <summary>What a test player yields: a pause, a wait for something, or a series of further gestures.</summary>
internal readonly record struct Gesture(int Frames = 1, Func<bool>? Until = null, IEnumerable<Gesture>? Steps = null);
