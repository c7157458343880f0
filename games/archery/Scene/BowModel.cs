/*
 * Builds the meshes of the bow, its sight and its arrow once, as static fields, and assembles them
 * under a scene object. Add hangs the limbs, the string and the nocked arrow on the bow as
 * children and returns a BowDraw that holds their transforms. The curves and measures at the top
 * are shared by the mesh builders and by Add, so the parts meet only while both use the same
 * values.
 */
namespace SportsGame.Archery;

/// <summary>A recurve bow and its arrow, in metres. The grip is at the origin, and the arrow points along z.</summary>
internal static class BowModel
{
    public const float ArrowLength = 0.84f, ArrowHeight = 0.07f;

    /// <summary>The middle of the sight.</summary>
    public static readonly Vector3 SightPlace = new(-0.088f, 0.17f, 0.06f);

    /// <summary>
    /// Half the riser's height. The first and last points of RiserCurve and the roots of both limbs
    /// lie at y -0.27 and 0.27, z -0.02, which is what joins them.
    /// </summary>
    const float RiserHalf = 0.27f, SightRadius = 0.03f;

    static readonly Color Carbon = Color.Hex(0x2A3150), Steel = Color.Hex(0xDDE4F5);

    /// <summary>The limb's curve as (z, y), from its root to its tip.</summary>
    static readonly Vector2[] LimbCurve =
    [
        new(0, 0), new(-0.03f, 0.08f), new(-0.08f, 0.17f), new(-0.135f, 0.26f), new(-0.17f, 0.34f), new(-0.175f, 0.4f),
        new(-0.15f, 0.45f),
    ];

    /// <summary>The riser steps aside above the grip, to let the arrow and the eye past.</summary>
    static readonly Vector3[] RiserCurve =
    [
        new(0, -RiserHalf, -0.02f), new(0, -0.19f, 0.02f), new(0, -0.1f, 0.025f), new(0, 0.03f, 0),
        new(0.02f, 0.06f, 0.015f), new(0.022f, 0.14f, 0.03f), new(0.016f, 0.21f, 0.02f), new(0, RiserHalf, -0.02f),
    ];

    /// <summary>Its point is at the origin.</summary>
    public static readonly Mesh Arrow = BuildArrow();

    /// <summary>
    /// Static fields are set in the order they are written, and these builders read the curves, the
    /// colors and SightPlace. Moved above LimbCurve or RiserCurve, they would find null there.
    /// </summary>
    static readonly Mesh Riser = BuildRiser(), Limb = BuildLimb(), Reticle = BuildReticle();

    public static BowDraw Add(SceneObject bow, float unitsInAMetre)
    {
        bow.Model(Riser, Material.Glossy).Child("Reticle").At(SightPlace).Model(Reticle, Material.Unlit);
        // Both limbs share one mesh that rises from its root. The lower one is not turned here;
        // its transform goes to BowDraw as it is.
        var (upper, upperTip) = AddLimb(bow.Child("Upper").At(0, RiserHalf, -0.02f));
        var (lower, lowerTip) = AddLimb(bow.Child("Lower").At(0, -RiserHalf, -0.02f));
        // The width is converted by hand, while the other measures here stay in metres: with 100
        // units in a metre, the 3.5 mm string is 0.35 wide.
        var cord = bow.Child("String").Line(0.0035f * unitsInAMetre, Color.White).Require<Line>();
        cord.IsLocal = true;
        var arrow = bow.Child("NockedArrow").Model(Arrow, Material.Glossy).Transform;
        return bow.Add(new BowDraw
        {
            Upper = upper,
            Lower = lower,
            UpperTip = upperTip,
            LowerTip = lowerTip,
            String = cord,
            Arrow = arrow,
        });
    }

    /// <summary>
    /// The string's tip is the last point but one of the curve, y 0.4 and z -0.175, short of where
    /// the limb bends forward again.
    /// </summary>
    static (Transform Root, Transform Tip) AddLimb(SceneObject limb) =>
        (limb.Model(Limb, Material.Glossy).Transform, limb.Child("Tip").At(0, LimbCurve[^2].Y, LimbCurve[^2].X).Transform);

    static Mesh BuildLimb()
    {
        var mesh = new MeshBuilder().Sides(8);
        for (int i = 1; i < LimbCurve.Length; i++)
        {
            // Each piece begins with the radius at which the one before it ended, so the taper has
            // no steps: piece 1 goes from 0.0087 to 0.0079, and piece 2 starts at 0.0079. The
            // scale of 2.6 in x makes the limb flat and wide.
            mesh.Color(i == 2 ? Theme.Yellow : i == LimbCurve.Length - 1 ? Theme.Red : Color.White).Scaled(2.6f, 1, 1)
                .Limb(Point(i - 1), Point(i), 0.0095f - 0.0008f * i, 0.0087f - 0.0008f * i);
        }

        return mesh.Build();

        static Vector3 Point(int i) => new(0, LimbCurve[i].Y, LimbCurve[i].X);
    }

    static Mesh BuildRiser()
    {
        var mesh = new MeshBuilder().Sides(10).Color(Theme.Red).Tube(RiserCurve, 0.015f)
            .Color(Color.Hex(0x8A4F26)).Limb(new(0, -0.085f, 0.008f), new(0, 0.02f, -0.012f), 0.022f, 0.019f)
            .Color(Carbon).At(0, RiserHalf, -0.02f).RoundedBox(0.054f, 0.06f, 0.03f, 0.008f)
            .At(0, -RiserHalf, -0.02f).RoundedBox(0.054f, 0.06f, 0.03f, 0.008f)
            .Rod(new(0, -0.13f, 0.02f), new(0, -0.13f, 0.5f), 0.007f)
            .At(0.018f, SightPlace.Y, SightPlace.Z - 0.01f).RoundedBox(0.022f, 0.05f, 0.05f, 0.005f)
            .Color(Steel).Rod(new(0, -0.13f, 0.5f), new(0, -0.13f, 0.56f), 0.014f)
            .Rod(SightPlace + new Vector3(SightRadius, 0, 0), SightPlace with { X = 0.04f }, 0.0018f);
        // The finer 32 sides are set only now, so that they round the sight's ring and leave the
        // other parts at 10.
        return mesh.Sides(32).Color(Carbon).At(SightPlace).Turned(90, 0, 0).Torus(SightRadius, 0.0024f).Build();
    }

    static Mesh BuildReticle()
    {
        var glow = Color.Hex(0x3DFF7A);
        var mesh = new MeshBuilder().Sides(32).Color(glow).Turned(-90, 0, 0).Ring(SightRadius - 0.0036f, SightRadius - 0.002f);
        // Each hair is 0.021 long around 0.0165, so it runs from 0.006 to 0.027: it leaves a gap
        // around the dot and reaches into the ring, which starts at 0.0264.
        for (int hair = 0; hair < 4; hair++)
            mesh.Turned(0, 0, 90 * hair).Push().Color(Theme.Ink).At(0.0165f, 0, 0).Quad(0.021f, 0.001f).Pop();
        // The smaller disc lies 1 mm nearer to the eye than the larger one, so the two do not
        // share a plane.
        return mesh.Sides(14).Turned(-90, 0, 0).Disc(0.003f).Color(glow).At(0, 0, -0.001f).Turned(-90, 0, 0)
            .Disc(0.0021f).Build();
    }

    static Mesh BuildArrow()
    {
        const float Tail = -ArrowLength;
        // The head tapers from z -0.05 to 0.02, so its tip reaches 2 cm past the origin. The other
        // parts are measured from the tail at -0.84.
        var mesh = new MeshBuilder().Sides(8).Color(Steel).Rod(new(0, 0, -0.05f), new(0, 0, 0.02f), 0.011f, 0.001f)
            .Color(Carbon).Rod(new(0, 0, Tail), new(0, 0, -0.05f), 0.007f)
            .Color(Theme.Yellow).Rod(new(0, 0, Tail + 0.17f), new(0, 0, Tail + 0.23f), 0.0078f)
            .Rod(new(0, 0, Tail - 0.012f), new(0, 0, Tail + 0.02f), 0.009f);
        for (int vane = 0; vane < 3; vane++)
        {
            // The vanes stand at 60, 180 and 300 degrees around the shaft, the first one white.
            // The quarter turn about y lays the flat outline along the shaft, and Pop returns to
            // the arrow's own frame for the next vane.
            mesh.Turned(0, 0, 120 * vane + 60).Push().Color(vane == 0 ? Color.White : Theme.Red).At(0, 0, Tail + 0.03f)
                .Turned(0, -90, 0)
                .Extrude([new(0, 0), new(0.005f, 0.04f), new(0.05f, 0.036f), new(0.13f, 0)], 0.003f).Pop();
        }

        return mesh.Build();
    }
}
