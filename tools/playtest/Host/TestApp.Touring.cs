namespace SportsGame.Playtest;

// Going from game to game in one run.
public sealed partial class TestApp
{
    /// <summary>Goes from the dashboard to the first frame of a match, by the game's tile or by its entry.</summary>
    internal TestApp Visit(GamePlayer player)
    {
        if (player.Game is { } game) return Launch(game);
        app.FindEntry(player.Entry!)();
        player.Reach(this);
        return this;
    }

    /// <summary>Puts the clocks and the luck, the test players' too, back to where they began. Settings of the clock stay.</summary>
    internal TestApp Rewind()
    {
        var settings = (Time.Scale, Time.Frozen, Time.Step, Time.LongestFrame);
        Time.Reset(Options.Now);
        (Time.Scale, Time.Frozen, Time.Step, Time.LongestFrame) = settings;
        Rng.Reset(Options.Seed);
        Tennis.TennisConstant.gound_type = 0; // The one draw that lasts for a whole run.
        seat = new Seat(Options.Seed);
        return this;
    }
}
