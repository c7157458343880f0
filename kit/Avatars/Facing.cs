namespace SportsGame.Kit;

/// <summary>The way a big head looks, or a boot points.</summary>
public enum Facing { Front, Left, Right }
