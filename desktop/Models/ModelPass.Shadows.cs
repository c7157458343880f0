using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace SportsGame.Desktop;

internal sealed partial class ModelPass
{
    const int GlZero = 0;
    const int GlOne = 1;
    const int GlDestinationAlpha = 0x0304;
    const int GlAdd = 0x8006;
    const int GlMin = 0x8007;
    const int GlMax = 0x8008;

    static readonly Material Shade = Material.Overlay with { Decal = 6 };

    /// <summary>
    /// Overlapping shadows must not darken each other. The first pass leaves the deepest shade of each pixel in the
    /// frame's alpha; the second multiplies the colour by it and sets the alpha back to 1, so that it counts only once.
    /// </summary>
    void DrawShadows(in MeshDraw draw, ModelShader shader)
    {
        SetBlend(GlOne, GlMin);
        Draw(draw, shader);
        SetBlend(GlDestinationAlpha, GlMax);
        Draw(draw with { Tint = Color.Clear }, shader);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    static void SetBlend(int colorKept, int alphaEquation)
    {
        Rlgl.SetBlendFactorsSeparate(GlZero, colorKept, GlOne, GlOne, GlAdd, alphaEquation);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
