namespace SportsGame.FreeKick;

/// <summary>The two scores. The player's comes from the ball; the opponent is not seen, and scores by a timer.</summary>
internal sealed partial class PointManager : Component
{
    public static PointManager inst = null!;

    public required AwardLabel Point { get; init; }

    public required AwardLabel PointOppo { get; init; }

    /// <summary>Shows while the opponent's last kick has come to nothing.</summary>
    public required SceneObject BonusOfferOppo { get; init; }

    static BonceGameManager Hub => BonceGameManager.Inst;

    /// <summary>Draws the opponent's strength for a new match, and puts his score at 0.</summary>
    public void Reset()
    {
        if (Stored.GetInt(Keys.LossThreshold) == 0) DrawLossThreshold();
        if (Stored.GetInt(Keys.WinThreshold) == 0) DrawWinThreshold();
        Match.DrawSchedule();
        ShowOpponentScore(0);
        EndStreak(Keys.LossStreak, Keys.LossThreshold, scheduleEntry: 0);
        EndStreak(Keys.WinStreak, Keys.WinThreshold, scheduleEntry: 1);
    }

    /// <summary>Awards a hit to the player.</summary>
    public void AddPoint(Hit hit)
    {
        if (hit != Hit.Goal) CameraScale.inst.greetingText = true;

        // A ball that is still flying when the result comes up must not change it.
        if (BallMovement.isTutorials || UIMANAGER.inst.IsResultShown) return;

        Effects.Play(Effect.Crowd);
        if (hit.IsBonus && levelManager.inst.bonusOffer.OffersLife)
        {
            Stored.AddInt(Keys.Lives);
            Point.Announce(0);
            return;
        }

        Stored.AddInt(Keys.Points, hit.Points);
        Point.Announce(hit.Points);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => Reset();

    static void DrawLossThreshold() => Stored.SetInt(Keys.LossThreshold, Rng.Pick(Hub.Bonce_Firebase_game_loss_trigger));

    static void DrawWinThreshold() => Stored.SetInt(Keys.WinThreshold, Rng.Pick(Hub.Bonce_Firebase_game_win_trigger));

    /// <summary>A long enough run of wins or losses overrules the draw, and starts the counting over.</summary>
    static void EndStreak(string streak, string threshold, int scheduleEntry)
    {
        if (Stored.GetInt(streak) < Stored.GetInt(threshold)) return;

        Hub.BotProbability_Main = Hub.BotProbability[scheduleEntry];
        Hub.BotProbability_Sec = Hub.BotProbability_Challange[scheduleEntry];
        Stored.SetInt(Keys.WinStreak, 0);
        Stored.SetInt(Keys.LossStreak, 0);
        DrawLossThreshold();
        DrawWinThreshold();
    }
}
