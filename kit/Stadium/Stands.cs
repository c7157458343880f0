/*
 * Builds stands as meshes from a perimeter's bays. Add groups the bays into sections, and for each
 * bay has AddTerraces and AddBack fill a structure mesh while AddFans fills a separate one for the
 * Crowd component to seat. Profiles are points of distance behind the perimeter and height, mostly
 * from StandStyle.RowFront, which Bay.Band spreads across a bay between two shares of its width.
 * An open perimeter also gets a wall at each end.
 */
namespace SportsGame.Kit;

/// <summary>Stands full of fans. Like every stadium piece they are built in metres: scale the parent for other units.</summary>
public static class Stands
{
    /// <summary>Bays are drawn, or left out when out of view, this many at a time.</summary>
    const int BaysOfASection = 3;

    /// <summary>
    /// Measured before FanSize is applied: AddTerraces multiplies it by FanSize, while AddFans uses
    /// it with lengths already divided by FanSize.
    /// </summary>
    const float AisleWidth = 0.7f;

    /// <summary>
    /// Two-sided because AddEnd lists its corners in the same order for both ends, though these are
    /// seen from opposite sides.
    /// </summary>
    static readonly Material Concrete = Material.Unlit with { IsTwoSided = true };
    static readonly Color Lamp = Color.Hex(0xFFFBE0);
    static readonly Color[] Accents = [Theme.Blue, Theme.Gold, Theme.Red, Theme.Green];

    /// <summary>Adds stands that rise behind a perimeter.</summary>
    public static SceneObject Add(SceneObject parent, Perimeter perimeter, StandStyle style)
    {
        var stands = parent.Child("Stands");
        var crowd = stands.Add<Crowd>();
        // Seeded by the number of bays, so the same perimeter and style give the same crowd each
        // time. Accents and fans draw from this one stream in turn, so an extra draw anywhere
        // changes all that follows.
        var random = new RandomStream(perimeter.Bays.Count);
        foreach (var section in perimeter.Bays.Chunk(BaysOfASection))
        {
            MeshBuilder structure = new(), fans = new();
            foreach (var bay in section)
            {
                AddTerraces(structure, bay, style, random.Pick(Accents));
                AddBack(structure, bay, style);
                AddFans(fans, bay, style, random);
            }

            stands.Child("Section").Model(structure.Build(), Concrete);
            crowd.Seat(stands.Child("Fans"), fans.Build(), style.FanSize);
        }

        var ends = new MeshBuilder().Color(Color.Lerp(style.Structure, style.Trim, 0.25f));
        if (!perimeter.IsClosed)
        {
            AddEnd(ends, perimeter.Bays[0], 0, style);
            AddEnd(ends, perimeter.Bays[^1], 1, style);
        }

        return stands.Model(ends.Build(), Concrete);
    }

    static void AddTerraces(MeshBuilder mesh, Bay bay, StandStyle style, Color accent)
    {
        var edge = Vector2.Zero;
        for (int tier = 0; tier < style.Tiers; tier++)
        {
            Vector2 front = style.RowFront(tier, 0), back = style.RowFront(tier, style.Rows);
            var rail = new Vector2(0, (tier == 0 ? 0.14f : 0.5f) * style.FanSize);
            // A tier starts straight above the back of the one before, 1.7 * FanSize higher, so
            // from the second tier on this band is an upright wall. For the first it is the wall
            // at the field.
            bay.Band(mesh.Color(style.Structure), edge, front - rail);
            bay.Band(mesh.Color(tier == 0 ? style.Trim : accent * style.FrontLight), front - rail, front);

            // Band takes shares, so the width is divided by the bay's length at half the tier's
            // back distance. One share serves all rows of the tier, which keeps the aisle's edge
            // unbroken where bays fan out round a corner.
            float aisle = AisleWidth * style.FanSize / bay.LengthAt(back.X / 2);
            for (int row = 0; row < style.Rows; row++)
            {
                // Each row is a flat tread from its front edge to the corner, then an upright
                // riser to the next row. Seats and aisle are colours on the riser only.
                Vector2 from = style.RowFront(tier, row), to = from + style.Step, corner = new(to.X, from.Y);
                var seats = Color.Lerp(style.Seats, style.Structure, (float)row / style.Rows);
                bay.Band(mesh.Color(seats.Darker(0.2f)), from, corner);
                bay.Band(mesh.Color(seats), corner, to, left: aisle);
                bay.Band(mesh.Color(Color.Lerp(seats, style.Trim, row % 2 == 0 ? 0.3f : 0.42f)), corner, to, right: aisle);
            }

            edge = back;
        }
    }

    static void AddBack(MeshBuilder mesh, Bay bay, StandStyle style)
    {
        var foot = style.RowFront(style.Tiers - 1, style.Rows);
        var top = foot + new Vector2(0, (style.HasRoof ? 1.6f : 0.9f) * style.FanSize);
        bay.Band(mesh.Color(style.Structure), foot, top);
        if (!style.HasRoof)
        {
            bay.Band(mesh.Color(style.Trim), top, top + new Vector2(0, 0.12f * style.FanSize));
            return;
        }

        // The roof reaches forward over 55% of one tier's depth, however many tiers there are: by
        // default 0.88 * 11 * 0.55, about 5.3 m.
        var lip = top + new Vector2(-style.Step.X * style.Rows * 0.55f, 0.5f * style.FanSize);
        var fascia = new Vector2(0, 0.7f * style.FanSize);
        bay.Band(mesh.Color(style.Structure.Darker(0.25f)), top, lip);
        bay.Band(mesh.Color(style.Trim), lip, lip + fascia);

        var beam = Color.Lerp(style.Structure, style.Trim, 0.3f);
        // Only the left edge gets a beam, since the next bay supplies the one at the right.
        mesh.Color(beam).Sides(4).Rod(bay.Point(0, foot), bay.Point(0, Vector2.Lerp(top, lip, 0.8f)), 0.1f * style.FanSize);
        if (!style.HasLamps)
            return;

        // The lamps start at 0.2 and 0.7 of the bay, half a bay apart, so their spacing carries on
        // evenly into a neighbour of equal length.
        var underLip = lip - new Vector2(0, 0.2f * style.FanSize);
        foreach (float share in (float[])[0.2f, 0.7f])
            bay.Band(mesh.Color(Lamp), underLip, lip, share, share + 0.1f);
    }

    static void AddEnd(MeshBuilder mesh, Bay bay, float share, StandStyle style)
    {
        var parapet = new Vector2(0, 0.6f * style.FanSize);
        Vector2 front = style.RowFront(0, 0) + parapet, back = style.RowFront(style.Tiers - 1, style.Rows) + parapet;
        var foot = back with { Y = 0 };
        mesh.Quad(bay.Point(share, Vector2.Zero), bay.Point(share, front), bay.Point(share, back), bay.Point(share, foot));
    }

    static void AddFans(MeshBuilder mesh, Bay bay, StandStyle style, RandomStream random)
    {
        // From the back to the front, since they are blended over each other.
        for (int index = style.Tiers * style.Rows - 1; index >= 0; index--)
        {
            var feet = style.RowFront(index / style.Rows, index % style.Rows) + new Vector2(0.4f, -0.1f) * style.FanSize;
            var light = Color.Lerp(style.FrontLight, style.BackLight, (float)index / (style.Tiers * style.Rows));
            float length = bay.LengthAt(feet.X) / style.FanSize;
            // Rounded down, so a bay too short for a fan beside the aisle gets none. The seats
            // then spread out to fill the leftover length.
            int seats = (int)((length - AisleWidth) / Fans.Spacing);
            for (int seat = 0; seat < seats; seat++)
            {
                if (!random.Chance(style.Attendance))
                    continue;

                // Places the fan near the middle of its seat, clear of the aisle, as a share of
                // the bay. With a length of 8, 10 seats and a draw of 0.5, seat 0 is at 0.7 + 7.3
                // * 0.05 = 1.065, a share of about 0.13.
                float middle = float.Lerp(AisleWidth, length, (seat + random.Range(0.35f, 0.65f)) / seats) / length;
                var size = Fans.Size * random.Range(0.92f, 1.08f);
                Fans.Choose(mesh, random).Color(light.Darker(random.Range(0, 0.12f))).Hopping(random.Range(0.01f, 1));
                float half = size.X / length / 2;
                bay.Band(mesh, feet, feet + new Vector2(0, size.Y * style.FanSize), middle - half, middle + half);
            }
        }
    }
}
