namespace SportsGame.FingerSoccer;

/// <summary>Lends the match its noise and colour: clacks, sparks, confetti and the crowd. It decides nothing.</summary>
internal sealed class Spectacle : Component
{
    /// <summary>An impact at this speed is heard at full volume.</summary>
    const float LoudImpact = 28;

    // Shares of a loud impact.
    const float Inaudible = 0.04f, Sparkling = 0.45f;

    public required Particles Sparks { get; init; }
    public required Particles Ripple { get; init; }

    /// <summary>The confetti over the goal in which side 1 scores, and over the other.</summary>
    public required Particles[] Celebrations { get; init; }

    /// <summary>A piece or the ball has run into something.</summary>
    public void Knock(Contact3D contact)
    {
        float force = contact.ImpactSpeed / LoudImpact;
        if (force < Inaudible) return;

        bool isBall = contact.Own.Owner.Tag == Names.Ball;
        var other = contact.Other.Owner;
        if (contact.Other.Body is null)
        {
            var sound = other.Name switch { Goals.Post => Sounds.Post, Goals.Netting => Sounds.Net, _ => Sounds.Cushion };
            BonceSoundManager.PlayEffect(sound, force);
        }
        else if (isBall || (other.Tag != Names.Ball && contact.Normal.X > 0))
        {
            // Both bodies hear of a meeting, and one of them speaks for it.
            BonceSoundManager.PlayEffect(isBall ? Sounds.Kick : Sounds.BallClick, force);
            if (force > Sparkling) Sparks.Emit(contact.Point.With(y: 1));
        }
    }

    /// <summary>A piece has been let go with that share of full power.</summary>
    public void Flick(Vector3 place, float power)
    {
        BonceSoundManager.PlayEffect(Sounds.Whoosh, power);
        Ripple.Emit(place);
    }

    protected override void OnStart()
    {
        FlickgoalGameManager.Instance.Scored += Celebrate;
        BonceSoundManager.inst.PlayBgPlaying();
        Audio.Expect(Sounds.Cheer, Sounds.Groan);
    }

    void Celebrate(int side)
    {
        BonceSoundManager.PlayEffect(side == 1 ? Sounds.Cheer : Sounds.Groan);
        Celebrations[side - 1].Play();
        Crowd.Cheer();
    }
}
