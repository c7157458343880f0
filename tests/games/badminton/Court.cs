namespace SportsGame.Badminton.Tests;

/// <summary>Short ways to the match's parts, and to the situations that the tests start from.</summary>
internal static class Court
{
    public static Coke Shuttle => Coke.Instance;

    public static PlayerController Player => PlayerController.Instance;

    public static AIManager Computer => AIManager.Instance;

    public static ScoreManager Keeper => ScoreManager.Instance;

    public static (int Player, int Computer) Points => (Keeper.Player_Score, Keeper.AI_Score);

    public static int DotsShown => Trajectory.Instance.Trajectory_Sprite_Parent.Owner.Children.Count(dot => dot.Active);

    /// <summary>A match at the player's first serve.</summary>
    public static TestApp NewMatch() => TestApp.Playing(Game.Badminton).Wait(0.2);

    /// <summary>The same, against a computer that never strikes.</summary>
    public static TestApp QuietMatch()
    {
        var app = NewMatch();
        foreach (var zone in Computer.Coke_Range_Detector) zone.Owner.Active = false;
        return app;
    }

    /// <summary>Puts the shuttle in the air in a live rally, as if that side had played it.</summary>
    public static void Fly(Competitor hitter, float x, float y, Vector3 velocity = default)
    {
        (Player.Is_Serving, Computer.Is_Serving, Keeper.Is_Game_Active) = (false, false, true);
        Shuttle.Release();
        (Shuttle.Transform.Position, Shuttle.RB.Velocity, Shuttle.Hit_By) = (new(x, y, 0), velocity, hitter.Owner);
    }

    public static TestApp UntilLanding(this TestApp app) => app.Until(() => Shuttle.Is_Grounded, 4);

    /// <summary>Drops the shuttle on the other side's baseline.</summary>
    public static TestApp PointFor(this TestApp app, bool player)
    {
        Fly(player ? Player : Computer, player ? 6 : -6, 0.2f);
        return app.UntilLanding();
    }
}
