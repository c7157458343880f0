/*
 * Takes badminton matches through landings, set breaks, the final result and an early exit, and
 * checks points, serve and stored totals. Most tests begin with QuietMatch, whose computer has its
 * detectors off and returns nothing, then place the shuttle or the score just before the event
 * under test and let the game run on. Court reaches the players, shuttle and score keeper through
 * static instances, so a match has to be started before any of them is used.
 */
namespace SportsGame.Badminton.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// The player hits towards positive x. A landing at 6.6 is in and scores for the hitter, 7 is
    /// out and scores for the other side, and -0.01 is still the player's own half, which loses the
    /// point without a call of OUT.
    /// </summary>
    [Theory]
    [InlineData(true, 6.6f, true, false)]
    [InlineData(true, 7, false, true)]
    [InlineData(false, -6.6f, false, false)]
    [InlineData(false, -7, true, true)]
    [InlineData(true, -0.01f, false, false)]
    public void A_landing_gives_one_point_and_its_winner_the_serve(bool playerHit, float x, bool playerScores, bool isOut)
    {
        using var app = QuietMatch();
        Fly(playerHit ? Player : Computer, x, 1.8f);
        app.UntilLanding().Wait(0.9);
        Assert.Equal(isOut, app.Shows("OUT!"));
        Assert.False(Player.Is_Serving || Computer.Is_Serving);

        // The serve changes hands between 0.9 and 1.1 seconds after the landing, so the checks
        // before and after this wait bracket that moment.
        app.Wait(0.2);
        Assert.Equal(playerScores ? (1, 0) : (0, 1), Points);
        Competitor server = playerScores ? Player : Computer;
        Assert.True(server.Is_Serving);
        Assert.True(Vector3.Distance(server.Serving_Point.Position, Shuttle.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_landing_that_misses_the_score_triggers_still_counts_and_only_once()
    {
        using var app = QuietMatch();
        var trigger = SceneObject.FindTagged(Tags.PlayerScoreDetector)!;
        trigger.Active = false;
        app.PointFor(player: true);
        (trigger.Active, Keeper.Is_Game_Active) = (true, true);
        // The trigger and the live flag are on again while the landing is being settled, so a
        // second award would show here as (2, 0).
        app.Wait(1.1);
        Assert.Equal((1, 0), Points);
        Assert.True(Player.Is_Serving);
    }

    [Fact]
    public void The_set_break_counts_down_to_zero_and_the_last_scorer_opens_the_next_set()
    {
        using var app = QuietMatch();
        (Keeper.Player_Score, Keeper.AI_Score) = (4, 4);
        app.PointFor(player: false);
        var shown = new List<string>();
        // The text is sampled at every tick, and Distinct keeps the order of first appearance, so
        // the comparison below proves the sequence as well as the values.
        app.Ticked += () => shown.Add(UIManager.Instance.Set_UI_Timer_Txt.Text);
        app.Wait(3);
        Assert.Equal((4, 5), Points);
        Assert.False(app.Offers("Long"));

        app.Until(() => GameManager.IsPlaying, 3).Frames(1);
        Assert.Equal(["04", "03", "02", "01", "00"], shown.Distinct());
        Assert.Equal((0, 0), Points);
        Assert.Same(Keeper.AI_Round_Win_Img, Keeper.AI_Round_Img[0].Picture);
        // Only the detectors are off in a quiet match, so the computer can still serve, which it
        // must do here as the last scorer.
        app.Until(() => Shuttle.Hit_By == Computer.Owner, 1.5f);
    }

    [Fact]
    public void A_shuttle_that_left_the_players_reach_in_a_break_cannot_be_struck_from_afar()
    {
        using var app = QuietMatch();
        Keeper.AI_Score = 4;
        Fly(Computer, Player.Transform.Position.X, 1);
        app.Frames(3);
        // This is the computer's fifth point and ends the set while the shuttle is beside the
        // player. Once the computer has served from its own side, J must not count the shuttle as
        // still in reach.
        Keeper.AI_Point();
        Shuttle.Grounded();
        app.Until(() => Shuttle.Hit_By == Computer.Owner, 8).Press(Key.J);
        Assert.Same(Computer.Owner, Shuttle.Hit_By);
    }

    [Theory]
    [InlineData(true, "W", "Won")]
    [InlineData(false, "L", "Lost")]
    public void The_third_set_is_recorded_before_any_button_and_new_game_starts_afresh(bool won, string tally, string word)
    {
        using var app = QuietMatch();
        (Keeper.Player_Score, Keeper.AI_Score, Keeper.Player_Number_Of_Sets_Win, Keeper.AI_Number_Of_Sets_Win) = (4, 4, 2, 2);
        // At 4-4 in points and 2-2 in sets, one point to either side decides the match.
        app.PointFor(won);
        Assert.False(app.Offers("Home"));
        Assert.Equal((1, 1), (app.Stored.GetInt("BadmintonATTG" + tally), app.Stored.GetInt("BadmintonTTG" + tally)));
        Assert.Contains("Badminton_Game_User_" + word, app.Journal.Events);

        // With no window the screenshot fails, which must not keep the result shut.
        app.UntilText(won ? "YOU WON" : "YOU LOSE", 1).Wait(1).Click("New game")
            .UntilScene("DashBoard", 5).UntilScene("Badminton", 30);
        app.Wait(0.2).Press(Key.J);
        Assert.Equal(1, Shuttle.Current_Hit_Count);
        // A tally still at 1 shows that neither the button nor the new match recorded the result
        // again.
        Assert.Equal(1, app.Stored.GetInt("BadmintonATTG" + tally));
    }

    [Fact]
    public void Leaving_counts_no_loss_and_gives_the_music_its_volume_back()
    {
        using var app = TestApp.AtDashboard().Wait(1);
        var music = BonceSoundManager.inst.asBGSoundSource;
        float volume = music.Volume;
        app.Launch(Game.Badminton).Wait(0.2);
        Assert.Equal(0.25f, music.Volume);

        app.Press(Key.Back).Click("Yes").UntilDashboard().Wait(1);
        Assert.Equal(volume, music.Volume);
        Assert.Equal(0, app.Stored.GetInt("BadmintonATTGL"));
    }
}
