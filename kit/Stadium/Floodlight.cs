/*
 * Builds a mast and its lamps as one unlit mesh, sized in proportion to the height. The mast's
 * local z axis points away from the parent's origin, so whatever has a negative z is on the side
 * of the field. A lit mast also gets three glowing children: a halo behind the lamps, a beam and a
 * glare in front.
 */
namespace SportsGame.Kit;

/// <summary>A mast with a bank of lamps.</summary>
public static class Floodlight
{
    const int Columns = 4;
    const int Rows = 2;
    const float Tilt = -12;

    /// <summary>Over the crowd, and under anything that plays.</summary>
    const int GlowOrder = -100;

    static readonly Color Steel = Color.Hex(0x1C2766);
    static readonly Color Lamp = Color.Hex(0xFFFDE6);
    static readonly Color Glass = Color.Hex(0xDCEBFF);
    static readonly Color Halo = Color.Hex(0xDCE4FF, 0.6f);

    /// <summary>Adds a mast at a place on the ground, turned towards the parent's origin.</summary>
    public static SceneObject Add(SceneObject parent, float x, float z, float height = 24, bool lit = true)
    {
        // The distance between lamp centres, in which the other parts are measured. A 24 m mast
        // has a pitch of 1.488 m and a bank about 6.7 m wide.
        float pitch = height * 0.062f;
        var mesh = new MeshBuilder().Color(Steel).Sides(8).Rod(Vector3.Zero, Vector3.UnitY * height, pitch * 0.36f, pitch * 0.2f)
            .At(0, height, -pitch * 0.3f).Turned(Tilt, 0, 0).Push()
            .RoundedBox((Columns + 0.5f) * pitch, (Rows + 0.5f) * pitch, pitch * 0.6f, pitch * 0.3f)
            .Color(lit ? Lamp : Glass).Sides(14);
        for (int lamp = 0; lamp < Columns * Rows; lamp++)
        {
            // Centres the grid: x runs from -1.5 to 1.5 and y is -0.5 or 0.5. The bank's front is
            // at -0.3, so -0.36 keeps the discs just clear of it.
            var place = new Vector3(lamp % Columns - (Columns - 1) / 2f, lamp / Columns - (Rows - 1) / 2f, -0.36f);
            mesh.At(place * pitch).Turned(-90, 0, 0).Disc(pitch * 0.39f);
        }

        var mast = parent.Child("Floodlight").At(x, 0, z).Turned(0, Maths.Atan2(x, z), 0).Model(mesh.Build(), Material.Unlit);
        if (lit)
        {
            AddGlow(mast.Child("Halo").At(0, height, pitch * 2), pitch * 20, Halo);
            AddBeam(mast.Child("Beam").At(0, height, -pitch), pitch * Columns / 2, height);
            AddGlow(mast.Child("Glare").At(0, height, -pitch * 3), pitch * 7, Lamp.WithAlpha(0.3f));
        }

        return mast;
    }

    static void AddBeam(SceneObject place, float halfWidth, float height)
    {
        // The strip widens as it drops and reaches towards the field, while its alpha falls from
        // 0.16 to 0. From 24 m it ends 16.8 m lower and 24 m further in, where point.Y / (height *
        // 0.7) is -1. Change both 0.7 factors together, or the fade no longer ends at the edge.
        var beam = new MeshBuilder().Color(point => Halo.WithAlpha(0.16f * (1 + point.Y / (height * 0.7f))))
            .Surface(1, 4, (u, v) => new Vector3((2 * u - 1) * (halfWidth + v * height * 0.4f), -v * height * 0.7f, -v * height));
        place.Add(new Model { Mesh = beam.Build(), Material = Material.Glow with { Pattern = Pattern.None }, Order = GlowOrder });
    }

    static void AddGlow(SceneObject place, float size, Color color) =>
        place.Add(new Model { Mesh = Mesh.Billboard(size), Material = Material.Glow, Tint = color, Order = GlowOrder });
}
