using static SportsGame.Desktop.ShaderFeatures;

namespace SportsGame.Desktop;

internal sealed partial class ModelPass
{
    /// <summary>The variants that the games use. One that is missing here costs a stutter when it is first seen.</summary>
    public static readonly ShaderFeatures[] UsualVariants =
    [
        None, Textured, Lit, Lit | Textured, Lit | Glossy, Lit | Glossy | Textured,
        Lit | Fog, Lit | Fog | Textured, Lit | Fog | Glossy,
        Sky, Sky | Blended | Textured, Sky | Blended | Disc, Sky | Blended | Glow,
        Blended, Blended | Lit, Blended | Textured, Blended | Textured | Hopping,
        Blended | ShaderFeatures.Shadow, Blended | ShaderFeatures.Ribbon, Blended | Netting,
        Blended | Lit | TwoSided | Marking, Blended | Lit | TwoSided | Marking | Fog,
        Blended | Billboard, Blended | Billboard | Disc, Blended | Billboard | Glow, Blended | Billboard | Sparkle,
        Blended | Billboard | ShaderFeatures.Ring,
    ];

    static readonly Mesh Speck = Mesh.Billboard(0);

    /// <summary>Draws nothing with a variant, in the state it is used in: only then does a driver finish compiling it.</summary>
    public void Rehearse(ShaderFeatures features)
    {
        var material = new Material
        {
            Blend = features.HasFlag(Blended) ? Blend.Transparent : Blend.Opaque,
            IsSky = features.HasFlag(Sky),
            Texture = features.HasFlag(Textured) ? PictureTextures.Sample : null,
        };
        var draw = new MeshDraw(Speck, material, Matrix4x4.Identity, Color.Clear) { Hop = features.HasFlag(Hopping) ? 1 : 0 };
        var shader = ShaderOf(features);
        Raylib_cs.Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        if (features.HasFlag(ShaderFeatures.Shadow))
            DrawShadows(draw, shader);
        else
            Draw(draw, shader);
    }
}
