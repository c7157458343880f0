/*
 * Builds an athlete's arm and leg pieces from the look's colours and clothing choices. A public
 * method gets a fresh builder from Start, adds profiles of (radius, height) points and tapered
 * limbs to it, and bakes the result with BuildSoft. The joint is the origin and the piece runs
 * down -y, with Skeleton's lengths placing the elbow, hand, knee and ground.
 */
namespace SportsGame.Kit;

/// <summary>Arms and legs. Each hangs down from its joint, with the knee or the point of the elbow towards +z.</summary>
internal static class LimbMeshes
{
    const int Sides = 8;
    const float Wrist = -0.235f;

    static readonly Color Sole = Color.Hex(0xF7F8FF);

    public static Mesh UpperArm(AthleteLook look)
    {
        var mesh = Start(look.Shirt);
        if (look.LongSleeves) return mesh.Limb(Down(0.012f), Down(Skeleton.UpperArm), 0.072f, 0.054f).BuildSoft();
        // The skin's open top at -0.14 is hidden inside the cuff, which spans -0.158 to -0.13. Its
        // lower end passes the elbow at -0.28 to overlap the forearm.
        return mesh.Lathe([new(0.071f, -0.13f), new(0.073f, -0.03f), new(0.062f, 0.022f), new(0.036f, 0.052f), new(0, 0.06f)])
            .Color(look.Trim).Lathe([new(0.04f, -0.15f), new(0.072f, -0.158f), new(0.071f, -0.13f)])
            .Color(look.Skin).Lathe([new(0, -0.325f), new(0.037f, -0.312f), new(0.05f, -0.275f), new(0.056f, -0.14f)])
            .BuildSoft();
    }

    public static Mesh Forearm(AthleteLook look)
    {
        var girth = look.LongSleeves ? 0.006f : 0;
        var mesh = Start(look.LongSleeves ? look.Shirt : look.Skin)
            .Lathe([new(0.035f + girth, Wrist - 0.02f), new(0.05f + girth, -0.07f), new(0.044f + girth, 0), new(0, 0.03f)])
            .Color(look.Trim).Band(Wrist - 0.005f, Wrist + 0.04f, 0.047f + girth);

        var hand = Down(Skeleton.Forearm);
        if (look.Gloves is not { } gloves)
        {
            return mesh.Color(look.Skin).At(hand).Scaled(0.85f, 1.1f, 1).Sphere(0.06f)
                .Sides(5).Limb(hand + new Vector3(0, 0.025f, -0.035f), hand + new Vector3(0, -0.012f, -0.062f), 0.024f, 0.02f)
                .BuildSoft();
        }

        mesh.Color(gloves).At(hand).Scaled(0.55f, 1, 1).Sphere(0.078f).Sides(5);
        mesh.Limb(hand + new Vector3(0, 0.02f, -0.04f), hand + new Vector3(0, -0.015f, -0.105f), 0.03f, 0.024f);
        foreach (var finger in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            // The outer fingers spread and stop short: for 1 the tip is at y -0.11 and z 0.058,
            // for 0 at -0.125 and 0.
            var tip = new Vector3(0, -0.125f + 0.015f * finger * finger, 0.058f * finger);
            mesh.Limb(hand + new Vector3(0, -0.03f, 0.042f * finger), hand + tip, 0.028f, 0.025f);
        }
        return mesh.BuildSoft();
    }

    public static Mesh Thigh(AthleteLook look)
    {
        var knee = Down(Skeleton.Thigh);
        if (look.Legwear == Legwear.Trousers) return Start(look.Shorts).Limb(Down(0.03f), knee, 0.092f, 0.074f).BuildSoft();

        // A skirt has a flare on each thigh too, so that a raised knee lifts it and does not cut through it.
        var (hem, width) = look.Legwear == Legwear.Skirt ? (-0.15f, 0.122f) : (-0.2f, 0.101f);
        // The skin ends at the hem with radius 0.082, inside the cloth, so width must stay above
        // that and hem above the -0.375 row.
        var mesh = Start(look.Skin).Lathe([new(0, -0.44f), new(0.046f, -0.42f), new(0.064f, -0.375f), new(0.082f, hem)])
            .Color(look.Shorts).Lathe([new(width, hem), new(0.09f, -0.02f), new(0.06f, 0.045f), new(0, 0.065f)]);
        if (look.Legwear == Legwear.Shorts) mesh.Color(look.Shirt);
        return mesh.Lathe([new(0.07f, hem - 0.015f), new(width, hem - 0.025f), new(width, hem)]).BuildSoft();
    }

    public static Mesh Shin(AthleteLook look)
    {
        var trousers = look.Legwear == Legwear.Trousers;
        // No leg is modelled under the sock: the upper profile starts at top, the sock ends 0.035
        // lower and the trim band bridges the gap, from -0.15 to -0.115 with long socks. Keep top
        // between -0.275 and -0.09, or a profile doubles back on itself.
        var (top, girth) = look.LongSocks ? (-0.115f, 0.069f) : (-0.27f, 0.052f);
        var calf = trousers ? 0.075f : 0.066f;
        var mesh = Start(trousers ? look.Shorts : look.Skin)
            .Lathe([new(girth - 0.004f, top), new(calf, -0.09f), new(calf - 0.006f, 0), new(0.04f, 0.045f), new(0, 0.06f)])
            .Color(look.Socks ?? look.Shirt).Lathe([new(0.046f, -0.39f), new(0.048f, -0.31f), new(girth, top - 0.035f)]);
        return mesh.Color(look.Trim).Band(top - 0.035f, top, girth + 0.003f).BuildSoft();
    }

    /// <summary>Around the ankle, with the toes towards +z.</summary>
    public static Mesh Shoe(AthleteLook look)
    {
        const float Tread = 0.024f;
        var ground = -Skeleton.AnkleHeight;
        // Half the tread's height above ground puts its underside at -0.085. The closing
        // Color(Sole) is for the box in the return statement.
        var mesh = Start(Sole).Sides(10).At(0, ground + Tread / 2, 0.052f).Scaled(1, 1, 2.05f).Cylinder(0.069f, Tread)
            .Color(look.Shoes).At(0, ground + Tread, 0.052f).Scaled(1, 1.15f, 2.05f).Dome(0.066f)
            .Sides(Sides).Lathe([new(0.06f, ground + Tread), new(0.058f, -0.01f), new(0.05f, 0.018f)]).Color(Sole);
        return mesh.At(0, 0.009f, 0.085f).Turned(14, 0, 0).Box(0.05f, 0.012f, 0.055f).BuildSoft();
    }

    static MeshBuilder Start(Color color) => new MeshBuilder().Sides(Sides).Color(color);

    static Vector3 Down(float length) => new(0, -length, 0);

    /// <summary>
    /// The last point turns in by 0.015 to sink the rim into the limb, which must be wider than
    /// that there. At a bare wrist the rim is 0.032, inside an arm of about 0.04.
    /// </summary>
    static MeshBuilder Band(this MeshBuilder mesh, float bottom, float top, float radius) =>
        mesh.Lathe([new(radius, bottom), new(radius, top), new(radius - 0.015f, top + 0.004f)]);
}
