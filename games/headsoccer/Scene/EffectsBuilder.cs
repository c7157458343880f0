/*
 * Creates the single Effects component and everything it plays. World particles hang under one
 * root object, while confetti and the announcement belong to the HUD canvas.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The sparks, smoke, confetti and announcements.</summary>
internal static class EffectsBuilder
{
    static readonly ParticleStyle Smoke = ParticleStyle.Dust with
    {
        Burst = 16,
        Spread = 180,
        Colors = [Color.White.WithAlpha(0.9f)],
    };

    public static void Build(Scene scene, Canvas hud)
    {
        var root = scene.Add("Effects");
        // The two confetti sources mirror each other at x 480 and -480. The announcement starts
        // empty and at scale 0, so it stays unseen until it is given both text and size.
        root.Add(new Effects
        {
            Sparks = root.Child("Sparks").Effect(ParticleStyle.Sparks with { Burst = 8 }, scale: 1.2f),
            Ring = root.Child("Ring").Effect(ParticleStyle.Shockwave with { Lifetime = 0.25f }, scale: 0.9f),
            Smoke = root.Child("Smoke").Effect(Smoke, scale: 1.6f),
            UserConfetti = hud.Confetti("UserConfetti").At(480, 80),
            OpponentConfetti = hud.Confetti("OpponentConfetti").At(-480, 80),
            Announcement = hud.Title("Announcement", "", 76).Sized(900, 110).At(Anchor.Top, 0, -236).Scaled(0),
        });
    }
}
