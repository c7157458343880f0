/*
 * Checks the steps before pixels: reading a picture's size, choosing and ordering what a camera
 * paints, clipping, and finding resources by path. The painting tests build a scene on a bench and
 * run one frame before they collect or paint. ClipRecorder takes the place of a real painter and
 * writes down calls as text. The catalogue tests register providers under path prefixes and then
 * ask for names.
 */
namespace SportsGame.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Without usable width and height, the last two viewBox numbers give the size, whether split
    /// by spaces or commas; percentages do not count as usable. The second case must not take
    /// stroke-width for width. The third number of data-border is the right side.
    /// </summary>
    [Theory]
    [InlineData("viewBox='-5 -5 200 100'", 200, 100, 0)]
    [InlineData("stroke-width=\"3\" width=\"64px\"\n height = \"32\" viewBox=\"0 0 2 1\"", 64, 32, 0)]
    [InlineData("width='100%' height='100%' viewBox='0,0,9.5,4' data-border='1 2 3 4'", 9.5f, 4, 3)]
    public void An_svg_tells_its_size_and_border_without_being_drawn(string root, float width, float height, float rightBorder)
    {
        var picture = Picture.FromSvg("test", $"<?xml version='1.0'?><svg {root}><rect width='1' height='1'/></svg>");

        Assert.Equal((new Vector2(width, height), rightBorder), (picture.Size, picture.Border.Right));
    }

    [Fact]
    public void A_camera_paints_what_it_sees_by_order_and_then_from_far_to_near()
    {
        var camera = new Camera { Layers = LayerMask.Except(5) };
        using var bench = new Bench().Load(scene =>
        {
            scene.Add("Camera").At(0, 0, -10).Add(camera);
            scene.Add("Top").At(0, 0, 9).Sprite(Picture.White, order: 1);
            scene.Add("Near").At(0, 0, -1).Sprite(Picture.White);
            scene.Add("First").At(7, 3).Sprite(Picture.White);
            scene.Add("Second").Sprite(Picture.White);
            scene.Add("Hidden").Sprite(Picture.White).Hidden();
            scene.Add("Unseen").OnLayer(5).Sprite(Picture.White);
            scene.Add("Gone").Sprite(Picture.White).Destroy();
        }).Frames(1);
        List<IPaintable> painted = [];

        PaintList.Collect(camera, painted);
        // Order comes before depth, so Top is last although it is the farthest. Seen from z = -10,
        // Near at -1 follows the two at 0, which keep the order they were added in.
        Assert.Equal(["First", "Second", "Near", "Top"], painted.Select(item => item.Owner.Name));
        // Without a camera the list must be emptied, not left with the previous result.
        PaintList.Collect(null, painted);
        Assert.Empty(painted);
    }

    [Fact]
    public void A_clipped_flat_limits_its_painting_to_a_rectangle_of_its_plane_and_lets_go_after()
    {
        // This quarter turn has an M23 of about 1, by which the recorded text shows that the clip
        // was pushed under the plane's matrix and not under the sprite's own.
        var plane = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var area = new Rect(-2, -1, 4, 2);
        Sprite clipped = null!, free = null!;
        using var bench = new Bench().Load(scene =>
        {
            clipped = scene.Add("Clipped").At(3, 0).Sprite(Picture.White).Require<Sprite>();
            clipped.Clip = new ClipArea(plane, area);
            free = scene.Add("Free").Sprite(Picture.White).Require<Sprite>();
        }).Frames(1);
        var painter = new ClipRecorder();

        foreach (IPaintable flat in (Sprite[])[clipped, free])
            flat.Paint(painter);
        Assert.Equal([$"clip {area} in {plane.M23}", $"picture at {clipped.Transform.DrawMatrix.M41}", "unclip",
            $"picture at {free.Transform.DrawMatrix.M41}"], painter.Calls);
    }

    /// <summary>
    /// Adds the matrix in force at the moment of a call, because a right call under a wrong matrix
    /// would paint in the wrong place.
    /// </summary>
    sealed class ClipRecorder : QuietPainter
    {
        public List<string> Calls { get; } = [];

        public override void PushClip(Rect rect) => Calls.Add($"clip {rect} in {Matrix.M23}");
        public override void PopClip() => Calls.Add("unclip");
        public override void Sliced(Picture picture, Rect rect, Color tint, float borderScale = 1) =>
            Calls.Add($"picture at {Matrix.M41}");
    }

    [Fact]
    public void The_catalogue_makes_a_resource_once_lists_families_and_remembers_what_is_missing()
    {
        using var bench = new Bench();
        Catalogue.Provide("Family/", name => name == "none" ? null : Dot(name), ["b", "a"]);
        // This prefix lies inside the first one, and the longer match must win: "Family/special/c"
        // comes from here.
        Catalogue.Provide("Family/special/", name => Dot("special " + name));

        Assert.Same(Catalogue.Picture("Family/a"), Catalogue.Picture("Family/a"));
        Assert.Equal("special c", Catalogue.Picture("Family/special/c")!.Name);
        Assert.Equal(["Family/a", "Family/b"], Catalogue.List("Family"));
        // A prefix counts as a whole folder name, so "Fam" does not match "Family/".
        Assert.Empty(Catalogue.List("Fam"));
        Assert.Null(Catalogue.Find<Picture>("Optional"));
        Assert.Null(Catalogue.Picture("Family/none"));
        // Asking for the wrong type gives null and counts as missing, which is why "Family/a" is
        // listed below. Find, in contrast, leaves no entry for "Optional".
        Assert.Null(Catalogue.Load<string>("Family/a"));
        Assert.Equal(["Family/a", "Family/none"], Catalogue.Missing);

        // The function that would compose the drawing throws, which proves that looking up and
        // listing do not call it.
        static Picture Dot(string name) =>
            Picture.FromSvg(name, 1, 1, () => throw new InvalidOperationException("composed early"));
    }

    [Fact]
    public void A_path_of_any_length_is_looked_up_at_once()
    {
        using var bench = new Bench();
        Catalogue.Provide("Long/", name => name.StartsWith('x') ? Picture.FromSvg("x", 1, 1, () => "") : null);
        var name = new string('z', 100_000);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        // One second covers three lookups: a provider that declines, a name without a matching
        // prefix, and a name that is found.
        Assert.Null(Catalogue.Find<Picture>("Long/" + name));
        Assert.Null(Catalogue.Find<Picture>(name));
        Assert.NotNull(Catalogue.Find<Picture>("Long/x" + name));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1);
    }
}
