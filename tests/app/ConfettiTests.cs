using SportsGame.Hub;
using SportsGame.Kit;
using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>However much paper flies on a result screen, every word, picture and button on it stays in front.</summary>
public sealed class ConfettiTests
{
    public static TheoryData<string> Games => [.. Tour.Games.Select(player => player.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void On_a_result_screen_the_confetti_lies_beneath_every_text_picture_and_button(string name)
    {
        using var app = TestApp.AtDashboard().Visit(Tour.Games.Single(player => player.Name == name)).Wait(1);
        // Closed screens may be inactive, which a search by component would not see.
        var confetti = Scenes.Roots.SelectMany(Tree).Select(item => item.Get<Confetti>()).OfType<Confetti>().ToList();
        var screens = confetti.Select(burst => ScreenOf(burst.Owner)).OfType<SceneObject>().Distinct().ToList();
        Assert.True(screens.Count > 0, $"No result screen with confetti in {name}");

        foreach (var screen in screens)
        {
            var closed = Open(screen);
            foreach (var burst in confetti) burst.Burst();
            app.Wait(0.4);

            var painter = new Recorder();
            var mark = screen.Add(new Mark());
            ((IPaintable)screen.Element().Canvas!).Paint(painter);
            mark.Remove();
            foreach (var (item, active, scale) in closed) (item.Active, item.Transform.LocalScale) = (active, scale);
            var calls = painter.Calls.SkipWhile(call => call != Mark.Name).ToList();
            int lastScrap = calls.LastIndexOf(Recorder.Scraps);
            Assert.True(lastScrap > 0, $"No confetti on {screen.Name} of {name}");
            var beneath = calls.Take(lastScrap).Where(call => call.StartsWith(Recorder.Shown, StringComparison.Ordinal));
            Assert.True(!beneath.Any(), $"On {screen.Name} of {name}, confetti covers {string.Join(", ", beneath)}");
        }
    }

    /// <summary>The nearest panel over the confetti that covers the screen: the result, not the match's own display.</summary>
    static SceneObject? ScreenOf(SceneObject item)
    {
        for (var at = item.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is null && at.Children.Any(child => child.Get<Scrim>() is not null)) return at;
        }
        return null;
    }

    static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    /// <summary>Shows the screen however it was closed, and returns how to close it again.</summary>
    static List<(SceneObject Item, bool Active, Vector3 Scale)> Open(SceneObject screen)
    {
        List<(SceneObject, bool, Vector3)> closed = [];
        for (var at = screen; at is not null; at = at.Parent)
        {
            closed.Add((at, at.Active, at.Transform.LocalScale));
            at.Active = true;
            if (at.Transform.LocalScale.X == 0) at.Transform.LocalScale = Vector3.One;
            if (at.Get<Canvas>() is { } canvas) canvas.Enabled = true;
        }
        return closed;
    }

    /// <summary>Where the screen begins to be painted.</summary>
    sealed class Mark : Graphic
    {
        public const string Name = "screen";

        public override void Paint(Painter painter, Rect rect) => ((Recorder)painter).Calls.Add(Name);
    }

    /// <summary>Notes the scraps of paper, and every text and picture but the backdrop behind them all.</summary>
    sealed class Recorder : QuietPainter
    {
        public const string Scraps = "confetti", Shown = "shows ";

        static readonly Picture?[] Backdrops = [Catalogue.Picture("Widgets/backdrop"), Catalogue.Picture("Widgets/backdrop-upright")];

        public List<string> Calls { get; } = [];

        public override void Text(string text, Rect rect, in TextStyle style) => Calls.Add(Shown + '"' + text + '"');

        public override void Picture(Picture picture, Rect rect, Color tint) => Note(picture);

        public override void Sliced(Picture picture, Rect rect, Color tint, float borderScale = 1) => Note(picture);

        public override void Filled(Picture picture, Rect rect, Color tint, Fill fill, float amount) => Note(picture);

        public override void Cropped(Picture picture, Rect rect, Color tint, float radius) => Note(picture);

        public override void Triangles(Picture? picture, ReadOnlySpan<PaintVertex> vertices, bool additive = false)
        {
            if (picture is null) Calls.Add(Scraps);
        }

        void Note(Picture picture)
        {
            if (!Backdrops.Contains(picture)) Calls.Add(Shown + picture.Name);
        }
    }
}
