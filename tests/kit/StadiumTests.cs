/*
 * Builds arenas, stands and skies on a Bench and checks their geometry, the crowd's reaction and
 * their pictures. Geometry is read from the sources in ModelWorld.Current, moved into world space
 * by each source's pose. The crowd is driven through the static Crowd, and its effect is read from
 * the fans' Model.
 */
namespace SportsGame.Kit.Tests;

public sealed class StadiumTests
{
    [Fact]
    public void An_arena_surrounds_its_field_at_the_parents_scale_and_leaves_it_clear()
    {
        using var bench = new Bench().Load(scene => Arena.Add(scene.Add("Venue").Scaled(5), 40, 60, StandStyle.Night));

        var corners = ModelWorld.Current.Sources.Where(source => source.Material.Blend != Blend.Additive)
            .SelectMany(source => source.CurrentMesh()!.Vertices.ToArray()
                .Select(v => Vector3.Transform(v.Position, source.Pose)))
            .ToList();
        // At scale 5 the half sizes 20 and 30 become 100 and 150, so the clear zone of 85 by 135
        // starts 15 inside the edge. A corner offends only if it is within both limits.
        Assert.DoesNotContain(corners, corner => Math.Abs(corner.X) < 85 && Math.Abs(corner.Z) < 135);
        // Headings fall into eight sectors of 45 degrees, and all eight must be occupied. The
        // final remainder folds a heading of exactly 360 back into sector 0.
        Assert.Equal(8, corners.Select(corner => MathF.Floor(Maths.Repeat(corner.XZ.Heading, 360) / 45) % 8).Distinct().Count());
    }

    [Fact]
    public void The_crowd_cheers_for_the_time_asked_and_calms_down()
    {
        SceneObject stands = null!;
        using var bench = new Bench().Load(scene =>
            stands = Stands.Add(scene.Add("Venue"), Perimeter.Straight(20), StandStyle.Day));
        bench.Frames(1);
        var fans = stands.FindChild("Fans")!.Require<Model>();
        float calm = fans.Hop;

        Crowd.Cheer(2);
        bench.Seconds(1.9);
        Assert.True(fans.Hop > 5 * calm);
        Assert.Equal(Fans.Cheering, fans.TextureOffset);

        // This reaches 2.5 s, half a second beyond the cheer, when hop and texture must equal
        // their calm values exactly.
        bench.Seconds(0.6);
        Assert.Equal((calm, Vector2.Zero), (fans.Hop, fans.TextureOffset));
    }

    [Fact]
    public void The_skies_find_their_pictures()
    {
        KitContent.Register();
        using var bench = new Bench().Load(scene => Skies.Day(scene)).Load(scene => Skies.Night(scene), "Night");
        Assert.Empty(Catalogue.Missing);
    }
}
