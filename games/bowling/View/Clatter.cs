namespace SportsGame.Bowling;

/// <summary>Makes a pin's collisions heard, and the ball's first hit seen.</summary>
internal sealed class Clatter : Component
{
    const float QuietestKnock = 2, LoudestKnock = 14, SecondsBetweenKnocks = 0.15f;

    float silentUntil;

    public required Particles Sparks { get; init; }

    /// <summary>Whether a ball that hits this pin has most of the rack behind it.</summary>
    public required bool IsAtFront { get; init; }

    protected override void OnContactBegin(Contact3D contact)
    {
        float speed = contact.ImpactSpeed;
        if (speed < QuietestKnock || Time.Game < silentUntil) return;

        silentUntil = Time.Game + SecondsBetweenKnocks;
        BonceSoundManager.PlayEffect(AlleySounds.Knock, Maths.Clamp01(speed / LoudestKnock));
        if (contact.Other.Owner.Layer != Layers.Ball) return;

        Sparks.Emit(contact.Point);
        bool isFullRack = PinrushGameManager.Instance.CurrentThrowIntValue == 0;
        if (IsAtFront && isFullRack && !Audio.IsPlaying(Sounds.Pins)) BonceSoundManager.PlayEffect(Sounds.Pins);
    }
}
