namespace SportsGame.Tennis;

/// <summary>A playing surface: the colours of the court and of what lies round it.</summary>
/// <param name="Stripes">How much darker every other band is, as on mown grass.</param>
/// <param name="Mottling">How uneven the colour is, as on raked clay.</param>
/// <param name="Wear">What the players have worn the ground to behind the baselines.</param>
internal sealed record CourtSurface(Color Court, Color Surround, Color Wear, float Stripes, float Mottling)
{
    const float Band = 2 * z_OppBaseline / 12;

    static readonly CourtSurface Blue = new(Color.Hex(0x2A74E8), Color.Hex(0x22A877), Color.Hex(0x49C096), 0, 0.025f);
    static readonly CourtSurface Clay = new(Color.Hex(0xE5763A), Color.Hex(0xCC5E2E), Color.Hex(0xEE9558), 0.012f, 0.07f);
    static readonly CourtSurface Grass = new(Color.Hex(0x52C652), Color.Hex(0x33A648), Color.Hex(0xB5C466), 0.085f, 0.03f);

    /// <summary>What the scene lays before a surface is chosen: the blue hard court.</summary>
    public static CourtSurface SceneDefault => Blue;

    /// <summary>1 is the blue hard court, 2 clay and 3 grass. No other number names a surface.</summary>
    public static CourtSurface? Numbered(int number) => number switch { 1 => Blue, 2 => Clay, 3 => Grass, _ => null };

    public void Lay(Model court, Model ground, Model apron)
    {
        var (inner, outer) = (new MeshBuilder(), new MeshBuilder());
        const float Width = 2 * x_RightDoublesideline, Margin = Venue.HalfWidth + Venue.Walkway - x_RightDoublesideline;
        for (int band = -9; band < 12; band++)
        {
            float z = (band + 0.5f) * Band, shade = band % 2 == 0 ? Stripes : 0;
            bool onCourt = MathF.Abs(z) < z_OppBaseline;
            var middle = onCourt ? inner : outer;
            middle.Color(point => Shade(onCourt ? Court : Surround, point, shade)).At(0, 0, z).Floor(Width, Band, 10, 2);
            outer.Color(point => Shade(Surround, point, shade))
                .At(-(Width + Margin) / 2, 0, z).Floor(Margin, Band, 7, 2)
                .At((Width + Margin) / 2, 0, z).Floor(Margin, Band, 7, 2);
        }

        (court.Mesh, ground.Mesh) = (inner.Build(), outer.Build());
        (court.Material, ground.Material, apron.Material) = (Material.Unlit, Material.Unlit, Material.Unlit);
        apron.Mesh = outer.Color(Surround.Darker(0.3f)).At(0, -0.02f, -9 * Band - 3).Floor(Width + 2 * Margin, 6).Build();
    }

    // The light falls off towards the stands.
    Color Shade(Color color, Vector3 point, float stripe)
    {
        float grain = MathF.Sin(point.X * 2.9f + 3 * MathF.Sin(point.Z * 1.7f)) * MathF.Sin(point.Z * 3.7f + point.X * 1.3f);
        float fromBaseline = new Vector2(point.X / 3.2f, (MathF.Abs(point.Z) - z_OppBaseline - 0.3f) / 1.3f).Length();
        float distance = new Vector2(point.X / 11, point.Z / 13).LengthSquared();
        return Color.Lerp(color, Wear, Math.Max(0, 1 - fromBaseline) * (Stripes + Mottling) * 6)
            .Darker(stripe + Mottling * (0.5f + grain / 2) + 0.2f * distance);
    }
}
