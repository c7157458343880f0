/*
 * Checks the shapes of MeshBuilder by geometry instead of stored vertices. Solids pairs a way to
 * add each solid with its exact volume, and one theory runs through them by name; other tests
 * cover flat shapes, placements and culling. Triangles turns a mesh into corner triples for the
 * checks of volume and facing.
 */
namespace SportsGame.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volume of a sphere of radius 1; other radii scale it by their cube, as in 8 * Ball for
    /// radius 2.
    /// </summary>
    const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// Its area is 2 + 2 = 4, so an extrusion by 2 has volume 8. It runs counter-clockwise, and the
    /// reversed copy must give the same solid.
    /// </summary>
    static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Volumes are put together from simple parts. The rounded box is a core of 1, six slabs of 1,
    /// twelve quarter cylinders making 3π and eight corners making one ball. The mirrored sphere
    /// has a negative scale, which would turn its faces inwards unless the winding is corrected.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(1, 2, 3), 6),
        ["rounded box"] = (b => b.RoundedBox(3, 3, 3, 1), 1 + 6 + 3 * MathF.PI + Ball),
        ["sphere"] = (b => b.Sphere(2), 8 * Ball),
        ["faceted sphere"] = (b => b.Flat().Sphere(1), Ball),
        ["mirrored sphere"] = (b => b.Scaled(-1, 2, 3).Sphere(1), 6 * Ball),
        ["capsule"] = (b => b.Capsule(1, 5), 3 * MathF.PI + Ball),
        ["limb pointing down"] = (b => b.Limb(Vector3.UnitY, -Vector3.UnitY, 1, 1), 2 * MathF.PI + Ball),
        ["cone"] = (b => b.Cylinder(1, 3, topRadius: 0), MathF.PI),
        ["rod"] = (b => b.Rod(Vector3.Zero, new Vector3(3, 0, 4), 1), 5 * MathF.PI),
        ["torus"] = (b => b.Torus(3, 1), 6 * MathF.PI * MathF.PI),
        ["tube in a loop"] = (b => b.Tube(Circle(3), 1), 6 * MathF.PI * MathF.PI),
        ["concave extrusion"] = (b => b.Extrude(LetterL, 2), 8),
        ["clockwise extrusion"] = (b => b.Extrude([.. LetterL.Reverse()], 2), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var mesh = Solids[name].Add(new MeshBuilder().Sides(64).At(5, -3, 2).Turned(20, 30, 40)).Build();

        float volume = 0;
        foreach (var (a, b, c) in Triangles(mesh))
        {
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. For a
            // closed surface the parts outside cancel out, wherever the solid stands; a hole or a
            // reversed face spoils the sum.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // Triangles with almost no area have no reliable direction to compare with the normal.
            if (facing.Length() > 1e-5f)
                Assert.True(Vector3.Dot(Vector3.Normalize(facing), a.Normal) > 0.9f, $"The normal at {a.Position} is off.");
        }

        // Flat facets cut off a little of a round shape, so the range reaches further down than
        // up.
        Assert.InRange(volume / Solids[name].Volume, 0.975f, 1.005f);
    }

    [Fact]
    public void Flat_shapes_face_the_way_they_say()
    {
        AssertFaces(Vector3.UnitY, new MeshBuilder().Floor(2, 2, 2, 2).Disc(1).Ring(1, 2, 90, -30));
        AssertFaces(-Vector3.UnitZ, new MeshBuilder().Quad(1, 1).Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX)
            .Surface(2, 2, (u, v) => new Vector3(u, v, 0)));

        static void AssertFaces(Vector3 way, MeshBuilder shapes) => Assert.All(Triangles(shapes.Build()), corners =>
        {
            var (a, b, c) = corners;
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), way) > 0);
            Assert.True(a.Normal.Approximately(way));
        });
    }

    [Fact]
    public void A_placement_holds_for_one_shape_and_a_pushed_one_until_it_is_popped()
    {
        var builder = new MeshBuilder().At(10, 0).Turned(0, 90, 0).Push();
        // The pushed quarter turn carries the inner offset from z to x, hence 10 + 3 = 13. The
        // next box is at 10, so the inner placement has lapsed and Build has let go of the first
        // box.
        Assert.Equal(new Vector3(13, 0, 0), Centre(builder.At(0, 0, 3).Box(1, 1, 1)));
        Assert.Equal(new Vector3(10, 0, 0), Centre(builder.Box(1, 1, 1)));
        Assert.Equal(Vector3.Zero, Centre(builder.Pop().Box(1, 1, 1)));

        static Vector3 Centre(MeshBuilder builder) => Vector3.Round(builder.Build().Bounds.Centre);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(10.5f, 10, true)]
    [InlineData(13, 10, false)]
    [InlineData(0, -10, false)]
    public void Only_boxes_wholly_outside_the_view_are_culled(float x, float z, bool seen)
    {
        // At this angle the view is as wide to each side as it is deep. A box at x = 10.5 starts
        // at 9.5 and is partly seen, while one at 13 starts at 12, beyond the 11 reached at its
        // far side.
        var toClip = Matrix4x4.CreateTranslation(x, 0, z)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 1, 99);
        Assert.Equal(seen, new Bounds(-Vector3.One, Vector3.One).MayBeSeen(toClip));
    }

    /// <summary>
    /// The remainder makes point 64 exactly equal to point 0, so the tube's path closes without a
    /// rounding gap.
    /// </summary>
    static Vector3[] Circle(float radius) =>
        [.. Enumerable.Range(0, 65).Select(i => (Vector2.FromAngle(i % 64 * 360f / 64) * radius).WithZ(0))];

    static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).Select(three => (three[0], three[1], three[2]));
}
