namespace SportsGame.Tennis;

// The net and the bounce. There is no let, and no rule against a long ball or a second bounce.
internal sealed partial class TennisBall
{
    public const string NetTag = "Net", CourtTag = "RayCourt";

    /// <summary>Whether a serve that bounces here has missed the service box.</summary>
    public static bool MissesServiceBox(Vector3 point) =>
        point.Z is >= z_OppServiceDeadline or <= z_UserServiceDeadline || (Serviceside ? point.X : -point.X) >= x_CenterDeadline;

    protected override void OnContactBegin(Contact3D contact)
    {
        _Check_Pitch = true;
        Flow.collide_count++;
        Flow.ballRenderdir.Enabled = false;
        if (net_touch) ball_pitch_list.Add(contact.Point);
        if (_destroyball) return;

        string tag = contact.Other.Owner.Tag;
        if (tag == NetTag)
        {
            TouchNet();
            return;
        }

        StartRoutine(Flow.Add_Remove_Pitch_Mark(contact.Point));
        if (tag == CourtTag && BounceOnCourt(contact.Point) is { } call)
        {
            Ace_Check = false;
            who_out = !Turn;
            DestoyBall(call);
            return;
        }

        valid_pitch = true;
        pitchpos = contact.Point;
        UpdateballCollisionangle();
        first_pitch = true;
    }

    void TouchNet()
    {
        Flow.NetCollider.Enabled = false;
        Ace_Check = false;
        net_touch = true;
        who_out = !Turn;
        var game = TennisGS.Inst.gameInfo;
        (who_out ? game._userofflinedata : game._oppofflinedata).NetApproach++;
        TennisSoundManager.Inst.PlaySFX(TennisSounds.NetCord);
        DestoyBall(TennisCalls.Out(who_out));
        BallBody.Drag = Rng.Range(1, 1.2f);
    }

    /// <summary>Returns the call that ends the point, or null for a good bounce.</summary>
    string? BounceOnCourt(Vector3 point)
    {
        TennisSoundManager.Inst.PlaySFX(TennisSounds.Bounce);
        BallBody.Drag = first_pitch ? 0.47f : 0.17f;
        if (!net_touch && !first_pitch && MissesServiceBox(point)) return TennisCalls.Fault;
        if (IsWide(point.X)) return ServiceCount == 1 ? TennisCalls.Fault : TennisCalls.Wide;
        return null;
    }

    /// <summary>A kick upwards, so that the ball comes to the receiver at a height to play.</summary>
    void UpdateballCollisionangle()
    {
        BallBody.Velocity += Vector3.UnitY * (firstcollide == 0 ? 0.05f : 0.6f);
        firstcollide = 1;
    }
}
