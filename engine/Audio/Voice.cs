namespace SportsGame.Engine;

/// <summary>One playing of a sound, as a device should render it right now.</summary>
/// <param name="Id">Stays the same for as long as this playing lasts, and is never used again.</param>
/// <param name="Sound">What is heard.</param>
/// <param name="Volume">From 0 to 1.</param>
/// <param name="Pitch">The speed, 1 being normal.</param>
/// <param name="Loop">Whether it starts again at its end.</param>
/// <param name="IsPaused">Whether it is holding its place.</param>
/// <param name="Position">Seconds into the sound, on the virtual clock.</param>
public readonly record struct Voice(long Id, Sound Sound, float Volume, float Pitch, bool Loop, bool IsPaused, float Position);
