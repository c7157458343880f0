/*
 * Builds the table from one PoolTableShape, so that cushions, pockets, break area and painted
 * picture agree. Places taken from the shape are relative to the table's centre and hang on the
 * Table object, which stands there. A pocket and its call button share a number, counted from 1,
 * by which NotePot compares a pot with the call. Add fills in the cue controller's call lists and
 * break area, and returns the game handler that the controls and the HUD need.
 */
namespace SportsGame.PoolVariant;

/// <summary>The table: its picture, bed, cushions and pockets.</summary>
internal static class TableBuilder
{
    /// <summary>Cushions and pockets stand midway between the balls and the depth at which the computer looks.</summary>
    const float WallDepth = Tuning.BallDepth / 2;

    const float CushionThickness = 0.5f, JawLength = 0.55f, JawThickness = 0.12f;
    const float CornerOpening = 0.3f, MiddleOpening = 0.25f, MiddleSetBack = 0.08f;

    static readonly Cloth Club = new("Club", Color.Hex(0x1787B8), Color.Hex(0x2B2430), Color.Hex(0xF0C060), ClothPattern.Plain);

    /// <summary>
    /// Tuning gives places in the scene, so the table's centre is taken off to get the shape's own
    /// coordinates.
    /// </summary>
    public static PoolTableShape Shape { get; } = new(10.75f, 5.4f, Tuning.BallRadius)
    {
        HeadString = Tuning.BreakLine - Tuning.TableCentre.X,
        FootSpot = Tuning.RackApex.X - Tuning.TableCentre.X,
    };

    public static Pool_GameHandler Add(Scene scene, Pool_CueController cue)
    {
        var table = scene.Add("Table").At(Tuning.TableCentre.WithZ(0));
        // The box is 1 thick, so the extra 0.5 puts its near face at BallDepth + BallRadius, where
        // the balls touch it.
        table.Child("Bed").OnLayer(Layers.Floors).At(0, 0, Tuning.BallDepth + Tuning.BallRadius + 0.5f)
            .Box3D(14, 9, 1, Tuning.Cloth);
        foreach (var cushion in Shape.Cushions())
        {
            var (start, end) = (cushion.Start, cushion.End);
            // For a run from (0, 0) to (2, 0) the box covers Y from 0 to 0.5, so the balls meet
            // the line itself.
            AddCushion(table, start, end, CushionThickness);
            // Both jaws are walked the same way round as the cushion, towards its start and away
            // from its end, so that their bodies lie on the same side as its own.
            AddCushion(table, start + (cushion.StartHeel - start).Normalized * JawLength, start, JawThickness);
            AddCushion(table, end, end + (cushion.EndHeel - end).Normalized * JawLength, JawThickness);
        }

        var stars = scene.Add("Stars").Add(PoolMarks.Stars(Tuning.BallRadius, Tuning.TimeScale));
        foreach (var (index, pocket) in Shape.Pockets().Index())
        {
            AddPocket(table, index + 1, pocket, stars);
            AddCall(table, index + 1, pocket, cue);
        }

        // The area reaches from the left end of the table to the head string: with a half-length
        // of 5 and the string at -3 it is 2 wide and centred on -4.
        float breakWidth = Shape.Half.X + Shape.HeadString;
        cue._WhiteBallLimits = table.Child("Limits").Tagged(Tags.Limit).At(Shape.HeadString - breakWidth / 2, 0)
            .Sprite("Pool/break-area", breakWidth, Shape.Width, order: -8).Hidden();

        // Table and room are one opaque picture, which lies beyond the return track.
        var (view, room) = (VariantScene.View, Catalogue.Picture("PoolVariant/room"));
        var seen = new Rect(view.Min - Tuning.TableCentre, view.Size);
        // Picture 0 is Club, and those from 1 on start with the third cloth of Cloth.All, nine at
        // most; tableNumber picks among them.
        return scene.Add("GameHandler").Add(new Pool_GameHandler
        {
            _Table = scene.Add("Room").At(view.Centre.WithZ(9)).Add(new Sprite { Size = view.Size, Order = -30 }),
            _TableSprites =
                [.. Cloth.All.Skip(2).Take(9).Prepend(Club).Select(cloth => PoolTable.InRoom(Shape, cloth, seen, room))],
        });
    }

    /// <summary>Its face runs between two points, and its body lies to the left of that line.</summary>
    static void AddCushion(SceneObject table, Vector2 from, Vector2 to, float thickness) =>
        table.Child("Cushion").Tagged(Tags.Bumper).At(((from + to) / 2).WithZ(WallDepth)).Turned(0, 0, (to - from).Heading)
            .Box3D(Vector2.Distance(from, to), thickness, 1, Tuning.Cushion, centre: new(0, thickness / 2, 0));

    static void AddPocket(SceneObject table, int number, PoolPocket pocket, Particles stars)
    {
        var highlight = table.Child("Highlight").At(pocket.Centre.WithZ(-1))
            .Sprite("PoolVariant/pocket-glow", 3.4f * pocket.Radius);
        highlight.Hidden().Animated(new Clip().Scale((0, 0.6f), (0.3f, 1.15f), (0.9f, 1), (1.5f, 1.1f), (2.1f, 1), (2.5f, 0.6f)));

        // The trigger of a middle pocket sits 0.08 further out than its centre, that of a corner
        // right on it.
        var opening = pocket.Centre + pocket.Outward * (pocket.IsCorner ? 0 : MiddleSetBack);
        table.Child(Tags.Pot + number).Tagged(Tags.Pot + number).OnLayer(Layers.Pots).At(opening.WithZ(WallDepth))
            .Sphere3D(pocket.IsCorner ? CornerOpening : MiddleOpening, trigger: true)
            .Add(new Pool_Pots { Highlight = highlight, Stars = stars });
    }

    static void AddCall(SceneObject table, int number, PoolPocket pocket, Pool_CueController cue)
    {
        var place = pocket.Centre.WithZ(Tuning.AimDepth);
        var marker = table.Child("Called").At(place).Sprite("Icons/check", 0.5f, order: 6, tint: Theme.Mint).Hidden();
        // A trigger on the Loose layer, so no ball is turned aside by it.
        var button = table.Child($"Call{number}").Tagged(Tags.CallPocket).OnLayer(Layers.Loose).At(place).Hidden()
            .Sprite("Pool/ring", 1, order: 6, tint: Theme.Yellow).Sphere3D(0.5f, trigger: true);
        button.Animated().State("CallPocketShowAnimation", new Clip().Looping().Scale((0, 0.85f), (1, 1.1f), (2, 0.85f)));
        button.Add(new Pool_CallPocketButtonController
        {
            calledPocket = marker,
            callPockets = cue.callPocketsButtons,
            potNumber = number,
        });
        cue.callPocketsButtons.Add(button);
        cue.calledPockets.Add(marker);
    }
}
