using SportsGame.Hub;
using SportsGame.Tennis;
using static SportsGame.Tennis.TennisConstant;

namespace SportsGame.Playtest;

/// <summary>Serves across into the box, and times each return away from the opponent.</summary>
internal sealed class TennisPlayer : GamePlayer
{
    /// <summary>A shot lands about this share of the way to where it is aimed.</summary>
    const float Carry = 0.76f;

    const float SwipeDepth = 3.5f;

    public override Game? Game => Hub.Game.Tennis;

    public override (int User, int Opponent) Score => (
        int.Parse(TennisGameResult.Inst.Layout.User.Score.Text), int.Parse(TennisGameResult.Inst.Layout.Opponent.Score.Text));

    /// <summary>The user may serve now.</summary>
    static bool IsServing => First_Service && First_Hit && FirstServe == 0 && user_translate_duration;

    /// <summary>How far in front of the user a ball is that it has to return; null if there is none.</summary>
    static float? IncomingDistance =>
        !_destroyball && Turn && !First_Hit && TennisBall.Inst is { } ball ? ball.Transform.Position.Z - User.Z : null;

    static Vector3 User => TennisPlayingscript.Inst._CurrentUser.Position;

    /// <summary>The pixel of a point on the court, measured from the user's feet.</summary>
    static Vector2 FromUser(float x, float z) =>
        Camera.Main!.WorldToScreen(User.With(y: TennisCourtBoundary.y_ground) + new Vector3(x, 0, z)).XY;

    protected override IEnumerable<Gesture> Skilled() => Play(returns: true);

    protected override IEnumerable<Gesture> Passive() => Play(returns: false);

    IEnumerable<Gesture> Play(bool returns)
    {
        while (true)
        {
            yield return Until(() => IsServing || (returns && IncomingDistance is not null));
            yield return Do(IsServing ? Serve() : Return());
        }
    }

    IEnumerable<Gesture> Serve()
    {
        yield return Pause(1.6f + Luck.Value);
        yield return Stroke(landing: (Serviceside ? -1.8f : 1.8f) + Luck.Scatter(0.8f), from: User.X + 0.3f, seconds: 0.2f);
    }

    IEnumerable<Gesture> Return()
    {
        yield return React();
        float timing = 1.5f + Luck.Scatter(0.7f);
        yield return Until(() => !(IncomingDistance > timing));
        if (IncomingDistance is null) yield break;

        float away = TennisPlayingscript.Inst._OppUser.Position.X > 0 ? -1 : 1;
        float landing = away * 2.2f + Luck.Scatter(0.6f);
        yield return Stroke(landing, from: TennisBall.Inst!.Transform.Position.X, seconds: 0.07f);
        yield return Until(() => IncomingDistance is null);
    }

    static Gesture Stroke(float landing, float from, float seconds) =>
        Swipe(FromUser(0, 0), FromUser((landing - from) / Carry, SwipeDepth), seconds);
}
