namespace SportsGame.FreeKick;

/// <summary>The game's sounds, numbered as the hub's sound manager has them.</summary>
internal enum Effect { Kick, Whistle, Frame, Crowd }

/// <summary>Plays them, unless the player has switched them off.</summary>
internal static class Effects
{
    public static void Play(Effect effect) => BonceSoundManager.inst.PlaySpotkickClick((int)effect);
}
