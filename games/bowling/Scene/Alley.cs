/*
 * Builds the scenery of the hall in code. Build makes one set of lane meshes and hangs it under
 * lanes -3 to 2, one Boards.Pitch apart, then seats the gallery on top of the wall. Lane 0 is the
 * one played on. AddShutter makes the part that moves, which BowlingScene hands to the Pinsetter.
 * The colliders of the played lane come from Lane, and both sides use its constants, so the
 * picture and the physics keep in step.
 */
namespace SportsGame.Bowling;

/// <summary>The hall: a row of lanes that end under a lit wall, with a gallery of fans on top.</summary>
internal static class Alley
{
    /// <summary>The camera that watches the computer looks to the left, so there are more lanes on that side.</summary>
    const int LeftmostLane = -3, RightmostLane = 2;

    // The wall over the pins.
    const float Wall = Lane.HeadPin + 0.9f, Opening = 3.3f, MuralHeight = Boards.Pitch * 0.4f, WallTop = Opening + MuralHeight;

    /// <summary>Balls and pins vanish behind this on their way into the pit.</summary>
    const float Curtain = Lane.End + 1;

    /// <summary>
    /// The front of the recess, at z = 27. The shutter, the posts and the lintel start here, so it
    /// has to stay short of the head pin at 28.
    /// </summary>
    const float Hood = Lane.HeadPin - 1;

    /// <summary>
    /// The camera clears to this colour too, so surfaces that fade into it blend with the empty
    /// space behind them.
    /// </summary>
    public static readonly Color Darkness = Color.Hex(0x0B1034);

    static readonly Color Cyan = Color.Hex(0x38D6FF), Pink = Color.Hex(0xFF4FB8);

    static readonly Lighting Lamps = new()
    {
        SunDirection = new(0.3f, -0.62f, 0.72f),
        Sun = new(0.56f, 0.53f, 0.46f),
        Sky = new(0.6f, 0.6f, 0.72f),
        Ground = new(0.62f, 0.5f, 0.46f),
        Rim = new(0.16f, 0.2f, 0.34f),
    };

    static readonly StandStyle Gallery = StandStyle.Night with { Rows = 4, WallHeight = 0.25f, HasRoof = false };

    public static void Build(Scene scene)
    {
        scene.Light(Lamps);
        var alley = scene.Add("Alley").At(0, Lane.Level);
        Mesh wood = Boards.Wood(), markings = Boards.Markings(), arrows = Boards.AimingArrows(), gutters = Boards.Gutters(Cyan);
        Mesh bay = Bay(), sheen = Sheen(), pins = SparePins(), pinsImage = Reflection.Of(pins);
        var mural = new MeshBuilder().Color(Color.White)
            .At(0, Opening + MuralHeight / 2, Wall).Quad(Boards.Pitch, MuralHeight).Build();
        for (int number = LeftmostLane; number <= RightmostLane; number++)
        {
            var lane = alley.Child("Lane").At(number * Boards.Pitch, 0);
            lane.Child("Boards").Model(wood, Boards.Polish);
            lane.Child("Arrows").Model(arrows, Boards.Polish with { Decal = 2 });
            lane.Child("Markings").Model(markings, Material.Unlit);
            lane.Child("Gutters").Model(gutters, Material.Unlit);
            lane.Child("Bay").Model(bay, Material.Unlit);
            lane.Child("Sheen").Model(sheen, Material.Unlit);
            var art = Catalogue.Picture(number == 0 ? "Bowling/mural" : "Bowling/mural-side");
            lane.Child("Mural").Model(mural, Material.Unlit with { Texture = art });
            // The played lane gets its pins from Rack, with bodies and reflections of their own. A
            // spare set would stand in the same places.
            if (number == 0) continue;

            lane.Child("Pins").Model(pins);
            lane.Child("Reflection").Model(pinsImage);
        }

        // Lanes -3 to 2 have their middle at -0.5 pitch, or x = -4.4. The width of 6 * 8.8 = 52.8
        // is divided by FanScale below, because the scaled parent stretches it again.
        const float FanScale = 1.35f, Width = (RightmostLane - LeftmostLane + 1) * Boards.Pitch;
        var gallery = alley.Child("Gallery").At((LeftmostLane + RightmostLane) * Boards.Pitch / 2, WallTop, Wall)
            .Scaled(FanScale);
        Stands.Add(gallery, Perimeter.Straight(Width / FanScale), Gallery);
    }

    /// <summary>The slatted shutter of the pinsetter, open.</summary>
    public static SceneObject AddShutter(Scene scene)
    {
        const int Slats = 6;
        const float Slat = Opening / Slats;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Slats; i++)
        {
            // The slats hang down from y = 0, each 0.55 high and darker towards its lower edge.
            // The lowest one is gold.
            var (top, paint) = (-i * Slat, i == Slats - 1 ? Theme.Gold : Theme.Night);
            mesh.Color(point => paint.Darker((top - point.Y) / Slat * 0.4f)).At(0, top - Slat / 2).Quad(2 * Lane.Edge, Slat);
        }

        // The origin is the top edge, so a height scale of 0 folds the shutter up to nothing, and
        // 1 brings it down to the boards.
        return scene.Add("Shutter").At(0, Lane.Level + Opening, Hood).Scaled(1, 0).Model(mesh.Build(), Material.Unlit);
    }

    /// <summary>The far wall as the polish mirrors it, blurred: the dark of the recess, then the glow of the mural.</summary>
    static Mesh Sheen()
    {
        (float Depth, Color Glow)[] bands =
        [
            (0, Darkness.Darker(0.5f)), (Opening, Color.Hex(0x5A2050)), (Opening + 1.6f, Color.Hex(0xFF9AD0)),
            (WallTop, Color.White), (2 * WallTop, Color.Hex(0xC07830)), (5 * WallTop, Darkness),
        ];
        var mesh = new MeshBuilder();
        foreach (var (upper, lower) in bands.Zip(bands.Skip(1)))
        {
            // Depth below the boards stands for height on the wall. Neighbouring bands share a
            // depth and a colour, so the glow runs on without a seam.
            mesh.Color(point => Color.Lerp(upper.Glow, lower.Glow, Maths.InverseLerp(upper.Depth, lower.Depth, -point.Y)))
                .At(0, -(upper.Depth + lower.Depth) / 2, Lane.End).Quad(Boards.Pitch, lower.Depth - upper.Depth);
        }

        return mesh.Build();
    }

    /// <summary>The recess that the pins stand in.</summary>
    static Mesh Bay()
    {
        // The post spans x = 4.05 to 4.75, just the gap between two lanes. Only the right one is
        // built, as the lane on the left brings the other.
        const float Thickness = Boards.Pitch - 2 * Lane.Edge, Post = Boards.Pitch / 2;
        return new MeshBuilder()
            .Color(point => Color.Lerp(Darkness.Darker(0.5f), Color.Hex(0x2A1F78), point.Y / Opening))
            .At(0, Opening / 2, Curtain).Quad(Boards.Pitch, Opening)
            .Color(point => Color.Lerp(Color.Hex(0x3148C0), Darkness, (point.Z - Hood) / (Curtain - Hood)))
            .At(Post, Opening / 2, (Hood + Curtain) / 2).Box(Thickness, Opening, Curtain - Hood)
            .Color(Pink).At(Post, Opening / 2, Hood).Box(0.26f, Opening, 0.06f)
            .Color(Pink.Lighter(0.8f)).At(Post, Opening / 2, Hood).Box(0.1f, Opening, 0.1f)
            .Color(Theme.Ink).At(0, Opening + 0.06f, (Hood + Wall) / 2).Box(Boards.Pitch, 0.16f, Wall - Hood)
            .Color(Cyan.Lighter(0.6f)).At(0, Opening + 0.06f, Hood).Box(Boards.Pitch, 0.1f, 0.06f)
            .Build();
    }

    static Mesh SparePins()
    {
        // All ten pins go into one mesh, with 6 sides each where the real ones have 16. The Y of a
        // place is a distance along z.
        var (rack, pin) = (new MeshBuilder().Color(Color.White), Rack.PinMesh(sides: 6));
        foreach (var place in Rack.Places) rack.At(place.X, 0, Lane.HeadPin + place.Y).Add(pin);
        return rack.Build();
    }
}
