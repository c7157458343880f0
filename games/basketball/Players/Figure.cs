namespace SportsGame.Basketball;

/// <summary>How a character looks: six jointed pictures and a ball, drawn facing right and mirrored to face left.</summary>
internal sealed class Figure : Component
{
    // It backs off for a moment before it turns round, so that small corrections do not make it flicker.
    const float TurnDelay = 0.14f, DribbleVolume = 0.45f;

    public required Sprite LeftHand, RightHand, LeftLeg, RightLeg, Body, Face, HandBall;
    public required Collider2D LeftCatcher, RightCatcher;
    public required Animator Animator, BallAnimator;
    public required AudioSource Voice;
    public required Body2D Carrier;

    /// <summary>The side of the basket that it attacks, which it faces unless it runs the other way.</summary>
    public required float Forward;

    Picture? calm, happy, sad;
    float retreatingFor;

    /// <summary>Puts on the look of the person in a portrait: their head, and limbs in their skin and shirt.</summary>
    public void Dress(Avatar avatar)
    {
        foreach (var part in (Sprite[])[LeftHand, RightHand, LeftLeg, RightLeg, Body])
            part.Picture = Wardrobe.Tailor(avatar, part.Owner.Name);

        Face.Picture = calm = avatar.Head("Face", Facing.Right);
        happy = (avatar with { Mouth = "laugh", Brows = "arched" }).Head("Happy", Facing.Right);
        sad = (avatar with { Mouth = "frown", Brows = "worried" }).Head("Sad", Facing.Right);
    }

    public void ShowMood(bool glad, bool glum) => Face.Picture = glad ? happy : glum ? sad : calm;

    /// <summary>Flings the arms after a throw. Only their pictures move, or the hands would catch it again.</summary>
    public void FollowThrough()
    {
        LeftHand.Owner.Require<Animator>().Restart(Moves.Fling);
        RightHand.Owner.Require<Animator>().Restart(Moves.Fling);
    }

    /// <summary>The ball in the hand has met the floor.</summary>
    public void Thump()
    {
        if (HandBall.Enabled && BonceSoundManager.SoundIsOn && BasketBallGamePlayManager.Inst.isGameStart)
            Voice.PlayOnce(Sounds.Dribble, DribbleVolume);
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;

        retreatingFor = Carrier.Velocity.X * Forward < -1 ? retreatingFor + Time.Delta : 0;
        float side = retreatingFor > TurnDelay ? -Forward : Forward;
        if (side != Transform.LocalScale.X) Owner.Scaled(side, 1);
    }
}
