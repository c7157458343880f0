/*
 * Keeps at most one player and passes each Act on to it. A random player is made in HandTo and
 * stays across scenes. For Skilled or Passive, Act finds a running game's player, and vacates once
 * the scene changes or the game stops.
 */
namespace SportsGame.Playtest;

/// <summary>The seat at the controls. Whenever a game's scene is loaded, a new player of that game sits down.</summary>
internal sealed class Seat(int seed)
{
    Style style;
    TestPlayer? player;
    Scene? scene;
    int sittings;

    public void HandTo(Style newStyle)
    {
        Vacate();
        style = newStyle;
        if (style == Style.Random) player = new RandomPlayer(NextSeed());
    }

    public void Act()
    {
        if (style is Style.Skilled or Style.Passive)
        {
            if (scene != Scenes.Current || player is GamePlayer { IsPlaying: false } or GamePlayer { IsOver: true }) Vacate();
            scene = Scenes.Current;
            player ??= GamePlayer.All.FirstOrDefault(game => game.IsPlaying && !game.IsOver)?.Start(style, NextSeed());
        }

        player?.Act();
    }

    /// <summary>
    /// Counts up before adding, so seed 2 gives 15839, then 15840.
    /// </summary>
    int NextSeed() => seed * 7919 + ++sittings;

    void Vacate()
    {
        if (player is null) return;
        if (player is RandomPlayer) Runtime.Current.SetBackground(false);
        Runtime.Current.Devices.ReleaseAll();
        player = null;
    }
}
