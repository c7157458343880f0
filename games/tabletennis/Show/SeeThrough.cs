namespace SportsGame.TableTennis;

/// <summary>Fades the player's bat while it stands between the eye and the ball.</summary>
internal sealed class SeeThrough(Racket racket) : Component
{
    const float Faintest = 0.35f, FadePerSecond = 9;

    /// <summary>How near the line of sight passes its middle when the bat is at its faintest, and when it is solid.</summary>
    const float Covering = 0.55f, Clear = 0.85f;

    static readonly Material Ghost = Material.Matte with { Blend = Blend.Transparent };

    float opacity = 1;

    protected override void OnLateFrame()
    {
        var eye = Camera.Main!.Transform.Position;
        var (toBall, toBat) = (TableTennis_Ball.Inst.Transform.Position - eye, racket.Transform.Position - eye);
        float miss = toBat.Length() < toBall.Length() && TableTennis_Constant.Game_start ? toBat.OnPlane(toBall).Length() : Clear;
        float wanted = Maths.Lerp(Faintest, 1, Maths.InverseLerp(Covering, Clear, miss));
        opacity = Maths.MoveTowards(opacity, wanted, FadePerSecond * Time.RealDelta);

        // The wood lies under the whole rubber, so it has to fade further for the two together to let the ball through.
        Fade(racket.Rubber, opacity);
        Fade(racket.Frame, opacity * opacity);
    }

    static void Fade(Model part, float alpha) =>
        (part.Material, part.Tint) = (alpha < 1 ? Ghost : Material.Matte, part.Tint.WithAlpha(alpha));
}
