using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_Turn;

namespace SportsGame.TableTennis;

/// <summary>Everything that makes a rally worth watching and has no say in it: strokes, sparks, the crowd and advice.</summary>
internal sealed class Spectacle : Component
{
    /// <summary>The seconds for which a shot's grade shows, and the line under a score.</summary>
    const float GradeTime = 0.9f, VerdictTime = 1.05f;

    /// <summary>From this time scale on, a shot of the player's burns.</summary>
    const float SmashSpeed = 1.8f;

    static readonly Color PlainTrail = Color.White.WithAlpha(0.5f);

    public static Spectacle Inst = null!;

    public required Particles Sparks, Ripple, Confetti;
    public required Element Grades;

    /// <summary>The line under the score caption that says whose point it was.</summary>
    public required Label Verdict;

    public required Label UserCard, OpponentCard;

    float gradeLeft;

    /// <summary>A point has been decided, for that side or, with a let, for neither.</summary>
    public event Action<TableTennis_Turn?>? PointDecided;

    static TableTennis_PlayingScript Director => TableTennis_PlayingScript.Inst;

    static TableTennis_SoundManager Speaker => TableTennis_SoundManager.Inst;

    public void ShowHit(TableTennis_Ball ball, TableTennis_Turn hitter)
    {
        bool isPlayer = hitter == Player_turn, isSmash = isPlayer && !First_Hit && Time.Scale >= SmashSpeed;
        (isPlayer ? Director.racket1 : Director.racket2).Strike(ball.Transform.Position);
        Sparks.Emit(ball.Transform.Position, isSmash ? 16 : 6);
        if (isSmash) Speaker.PlayOver(Sounds.Whoosh, 0.5f);

        var trail = ball.Owner.Require<Trail>();
        bool curves = (ball.PlayerSwing || ball.OppSwing) && swingVector != Vector3.Zero;
        trail.StartColor = curves ? Theme.Mint.WithAlpha(0.8f) : isSmash ? Theme.Gold.WithAlpha(0.85f) : PlainTrail;
        trail.EndColor = trail.StartColor.WithAlpha(0);
        trail.IsEmitting = true;
        if (!isPlayer) return;

        gradeLeft = GradeTime;
        Grades.Scaled(0.4f).Owner.ScaleTo(1).Over(0.25f, Ease.OutBack).RealTime();
    }

    public void ShowBounce(Vector3 point)
    {
        if (Game_start) Ripple.Emit(point);
    }

    public void ShowNetTouch() => Speaker.PlayOver(Sounds.Net, 0.5f);

    public void ShowPoint(TableTennis_Turn? winner)
    {
        PointDecided?.Invoke(winner);
        if (winner is null) return;

        bool won = winner == Player_turn;
        (UserCard.Text, OpponentCard.Text) = ($"{player_score}", $"{opp_score}");
        Verdict.Text = won ? "YOUR POINT!" : $"Point to {TableTennis_GS.Inst.OppInfo.Name}";
        Verdict.Color = won ? Theme.Mint : Color.White;
        Verdict.Owner.Active = true;
        After(VerdictTime, HideVerdict);
        Speaker.PlayOver(won ? Sounds.Point : Sounds.Groan, 0.6f);
        if (!won) return;

        Speaker.PlayOver(TableTennis_GS.Inst.gameInfo.IsGameWon ? Sounds.Cheer : Sounds.Applause, 0.7f);
        Crowd.Cheer(1.8f);
        Confetti.Play();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        BonceSoundManager.inst.PlayBgPlaying();
        Speaker.PlayOver(Sounds.Go, 0.6f);
    }

    protected override void OnFrame()
    {
        gradeLeft -= Time.RealDelta;
        Grades.Opacity = Maths.Clamp01(gradeLeft * 5);
    }

    void HideVerdict() => Verdict.Owner.Active = false;
}
