/*
 * Adds a look's hair to the mesh of the head: a shell over the skull, with locks, spikes, curls or
 * a knot set on it. AddHair chooses the pieces by cut and headgear, and its helpers append them to
 * one builder, so a colour set by one step carries into the next. Places are given as a bearing, 0
 * at the face and 180 at the back, and a drop in degrees from the crown.
 */
namespace SportsGame.Kit;

internal static partial class HeadMeshes
{
    const float HairThickness = 0.018f;

    static void AddHair(MeshBuilder mesh, AthleteLook look)
    {
        if (look.Hair == HairStyle.Bald || look.Headgear == Headgear.Scarf) return;
        // Raised shapes would poke through these hats, so they are skipped below; a headband or
        // headphones leave them on.
        var covered = look.Headgear is Headgear.Cap or Headgear.BackwardCap or Headgear.Helmet or Headgear.Beanie
            or Headgear.Bucket;
        // Hair lightens with height: at y 0.17, halfway between the limits, by 0.05.
        mesh.Color(point => look.HairColor.Lighter(0.1f * Maths.InverseLerp(0.08f, 0.26f, point.Y)));
        if (look.Hair == HairStyle.Tufts)
        {
            AddTufts(mesh);
            return;
        }

        if (look.Hair == HairStyle.Bob) AddBob(mesh, covered);
        else if (look.Hair is HairStyle.Ponytail or HairStyle.Bun) mesh.Shell(HairThickness, Parted);
        else mesh.Shell(look.Hair == HairStyle.Cropped ? HairThickness / 2 : HairThickness, Hairline);

        if (look.Hair is HairStyle.Ponytail or HairStyle.Bun) AddSideLocks(mesh);
        // Comes after the side locks, because it leaves the builder on the tie's colour.
        if (look.Hair == HairStyle.Ponytail) AddPonytail(mesh, look.Shirt);
        if (covered) return;
        switch (look.Hair)
        {
            case HairStyle.Quiff: AddQuiff(mesh); break;
            case HairStyle.Spiky: AddSpikes(mesh); break;
            case HairStyle.Curly: AddCurls(mesh); break;
            case HairStyle.Bun: AddBun(mesh, look.Shirt); break;
        }
    }

    static float Hairline(float bearing) => Along(bearing, 53, 52, 52, 62, 96, 84, 104, 122, 128, 131, 132);

    /// <summary>Swept to both sides from a parting above the left eye.</summary>
    static float Parted(float bearing) =>
        MathF.Abs(bearing) < 72 ? 44 + MathF.Sqrt(MathF.Abs(bearing + 18)) * 3.2f : Hairline(bearing);

    static void AddBob(MeshBuilder mesh, bool covered)
    {
        mesh.Shell(covered ? HairThickness : 0.024f,
            bearing => Along(bearing, 60, 62, 62, 84, 110, 110, 110, 110, 110, 110, 110));
        mesh.Sides(12).At(0, -0.045f, -0.055f).Scaled(0.222f, 0.15f, 0.165f).Sphere(1);
    }

    static void AddQuiff(MeshBuilder mesh)
    {
        mesh.Sides(7);
        mesh.Limb(OnSkull(-42, 44, 0), OnSkull(22, 42, 0.062f), 0.052f, 0.03f);
        mesh.Limb(OnSkull(-10, 46, -0.005f), OnSkull(48, 54, 0.042f), 0.05f, 0.02f);
        mesh.Limb(OnSkull(-70, 24, -0.005f), OnSkull(50, 26, 0.058f), 0.06f, 0.024f);
    }

    static void AddSpikes(MeshBuilder mesh)
    {
        mesh.Sides(5);
        foreach (var (bearing, drop) in Scatter((6, 1), (30, 5), (52, 8)))
        {
            var tip = OnSkull(bearing, drop * 0.85f, 0.095f) + new Vector3(0.012f, 0, 0.02f);
            // Within 60 degrees of the front the root rises with the tip, so the ring at 52 starts
            // at 44.2 there and keeps off the forehead.
            mesh.Rod(OnSkull(bearing, drop * (Maths.Cos(bearing) > 0.5f ? 0.85f : 1), -0.005f), tip, 0.058f, 0);
        }
    }

    static void AddCurls(MeshBuilder mesh)
    {
        mesh.Sides(7);
        foreach (var (bearing, drop) in Scatter((0, 1), (38, 7), (72, 9), (102, 8)))
        {
            // The remainder folds a bearing of 240 to -120. A curl must sit 13 degrees above the
            // hairline: at the front the limit is 40, so drop 38 stays and 72, on the face, is
            // left out.
            if (drop < Hairline(MathF.IEEERemainder(bearing, 360)) - 13) mesh.At(OnSkull(bearing, drop, 0)).Sphere(0.076f);
        }
    }

    static void AddSideLocks(MeshBuilder mesh)
    {
        foreach (var bearing in (ReadOnlySpan<int>)[-66, 66])
        {
            mesh.Sides(5).Limb(OnSkull(bearing, 72, 0.004f), OnSkull(bearing, 114, 0.03f), 0.032f, 0.008f);
        }
    }

    /// <summary>Over the ears and round the back of a bald crown.</summary>
    static void AddTufts(MeshBuilder mesh)
    {
        mesh.Sides(7);
        foreach (var bearing in (ReadOnlySpan<int>)[-84, 84, -130, 130, 180])
            mesh.At(OnSkull(bearing, 92, 0)).Scaled(0.55f, 1, 1).Sphere(0.06f);
    }

    static void AddPonytail(MeshBuilder mesh, Color tie)
    {
        var (root, crest) = (OnSkull(180, 80, 0.02f), new Vector3(0, 0.015f, -0.275f));
        // Both limbs have radius 0.062 at the crest, so they join without a step.
        mesh.Sides(8).Limb(root, crest, 0.035f, 0.062f).Limb(crest, new(0.015f, -0.2f, -0.27f), 0.062f, 0.014f);
        mesh.Color(tie).At(root + new Vector3(0, 0, -0.012f)).Turned(80, 0, 0).Cylinder(0.052f, 0.026f);
    }

    static void AddBun(MeshBuilder mesh, Color tie)
    {
        mesh.Sides(10).At(OnSkull(180, 28, 0.075f)).Sphere(0.075f);
        // Turned by the same 28 degrees as its drop, so that the tie follows the slope of the
        // skull beneath the bun.
        mesh.Color(tie).At(OnSkull(180, 28, 0.025f)).Turned(-28, 0, 0).Cylinder(0.064f, 0.026f);
    }

    /// <summary>Places evenly spaced round the skull, in rings.</summary>
    static IEnumerable<(float Bearing, float Drop)> Scatter(params (float Drop, int Count)[] rings) =>
        rings.SelectMany(ring => Enumerable.Range(0, ring.Count).Select(i => (360f * i / ring.Count, ring.Drop)));
}
