using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_Turn;

namespace SportsGame.TableTennis;

// Bounces, and the rules that end a point. The hitter is whoever struck the ball last; it is the receiver's turn.
internal sealed partial class TableTennis_Ball
{
    public const string Out = "OUT", Let = "LET";

    /// <summary>A bounce counts within this distance of the centre line.</summary>
    const float BounceBand = 2.9f;

    /// <summary>After so many game seconds without a hit or a bounce, the ball counts as having reached the floor.</summary>
    const float StallTime = 5;

    float quietTime;

    static int HitterBounces => turn == Opp_turn ? oSide_pitch_counter : sSide_pitch_counter;

    static int ReceiverBounces => turn == Opp_turn ? sSide_pitch_counter : oSide_pitch_counter;

    /// <summary>The speed at which a serve creeps on once it has touched the net.</summary>
    static float NetCordSpeed => turn == Player_turn ? 2 : Smartness == TableTennis_SmartLevel.easy_level ? 1.7f : 3;

    /// <summary>Whether the bounces so far allow the receiver to hit. Asking ends the serve phase, whatever the answer.</summary>
    public static bool AbletoHit()
    {
        if (First_Hit) return true;
        if (!first_serve_success) return HitterBounces == 0 && ReceiverBounces == 1;

        first_serve_success = false;
        return turn == Player_turn || (HitterBounces == 1 && ReceiverBounces == 1);
    }

    protected override void OnContactBegin(Contact3D contact)
    {
        switch (contact.Other.Owner.Name)
        {
            case Table.TopName:
                TableTennis_SoundManager.Inst.PlaySFX(TableTennis_SoundManager.Bounce);
                Spectacle.Inst.ShowBounce(contact.Point);
                CountBounce(contact.Point);
                break;
            case Table.NetName:
                net_hit = true;
                Spectacle.Inst.ShowNetTouch();
                break;
            case Venue.FloorName:
                TableTennis_SoundManager.Inst.PlaySFX(TableTennis_SoundManager.Bounce);
                ApplyFloorRule();
                break;
        }
    }

    void CountBounce(Vector3 point)
    {
        quietTime = 0;
        if (MathF.Abs(point.Z) >= BounceBand) return;

        if (point.X > 0) oSide_pitch_counter++;
        if (point.X < 0) sSide_pitch_counter++;
    }

    void ApplyBounceRules()
    {
        var hitter = Other(turn);
        if (!first_serve_success)
        {
            if (HitterBounces >= 1) DestroyBall(Out, hitter);
            else if (ReceiverBounces >= 2) DestroyBall(Out, turn);
            return;
        }

        if (net_hit) BallBody.Velocity = BallBody.Velocity.Normalized * NetCordSpeed;
        if (HitterBounces >= 2) DestroyBall(Out, hitter);
        else if (ReceiverBounces >= 2) DestroyBall(net_hit ? Let : Out, hitter);
    }

    void ApplyFloorRule()
    {
        bool missedTheTable = ReceiverBounces == 0 && HitterBounces <= (first_serve_success ? 1 : 0);
        DestroyBall(Out, missedTheTable ? Other(turn) : turn);
    }

    void DecideIfStalled()
    {
        if (First_Hit) return;

        quietTime += Time.Step;
        if (quietTime >= StallTime) ApplyFloorRule();
    }

    /// <summary>Decides the point, unless it is decided already.</summary>
    void DestroyBall(string str, TableTennis_Turn loser)
    {
        if (Director.ballfalldown) return;

        Out_player = loser;
        Game_start = false;
        Director.ballfalldown = true;
        TableTennis_PlayingScript.Score(str);
        Spectacle.Inst.ShowPoint(str == Let ? null : Other(loser));
        BallDestroy(str);
    }
}
