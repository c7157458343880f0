namespace SportsGame.TableTennis;

/// <summary>The person who holds the opponent's bat. He follows it about, but stays behind the table.</summary>
internal sealed class OpponentFigure : Component
{
    /// <summary>He comes no nearer to the net than this.</summary>
    const float Front = -Table.Length / 2 - 1;

    /// <summary>The sideways speed above which he is seen to step.</summary>
    const float SteppingSpeed = 1.2f;

    const float FollowSeconds = 0.13f, FeelingSeconds = 1.7f;

    /// <summary>From the grip to where he stands, for a bat at his right-hand side.</summary>
    static readonly Vector3 Stance = new(-1.3f, 0, 0.75f);

    public required Athlete Body;
    public required Racket Racket;

    Vector3 velocity;
    string feeling = "";
    float feelingLeft;

    /// <summary>From the bat's own place to where his hand really holds it.</summary>
    Vector3 carried;

    protected override void OnStart() => Spectacle.Inst.PointDecided += React;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0) return;

        feelingLeft -= Time.Delta;
        var spot = Racket.Grip + Stance;
        spot = new(MathF.Min(spot.X, Front), Venue.Floor, spot.Z);
        Transform.Position = Vector3.SmoothDamp(Transform.Position, spot, ref velocity, FollowSeconds);
        Body.Animator.Play(feelingLeft > 0 ? feeling : Footwork(), fade: 0.15f);

        // The bat never leaves his hand, even where the rules put it out of his reach.
        Body.Reaching = feelingLeft > 0 ? null : Racket.Grip + (carried *= 0.8f);
        var shortfall = Body.RightHand.Transform.Position - Racket.Grip;
        if (feelingLeft > 0) carried = shortfall;
        Racket.Transform.Position += shortfall;
    }

    string Footwork() => velocity.Z switch
    {
        > SteppingSpeed => nameof(Moves.StepLeft),
        < -SteppingSpeed => nameof(Moves.StepRight),
        _ => nameof(Moves.Ready),
    };

    void React(TableTennis_Turn? winner)
    {
        if (winner is null) return;

        feeling = winner == TableTennis_Turn.Opp_turn ? nameof(Moves.Cheer) : nameof(Moves.Dejected);
        feelingLeft = FeelingSeconds;
    }
}
