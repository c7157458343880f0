/*
 * Lays out the widgets over the match and connects them to the components that drive them. The
 * constructor builds nearly everything, because the director needs the caption, grade labels and
 * header before it can exist. AddTimer then runs as a second step, once there is a director to
 * receive the clock. The header and the serve arrows are shared: the header's points and games
 * belong to the score detail, while its centre label goes to the director, and both the coach and
 * the score detail hold the arrows.
 */
namespace SportsGame.TableTennis;

/// <summary>Everything that lies over the hall: the header, captions, hints and the result.</summary>
internal sealed class Hud
{
    /// <summary>
    /// Created in the constructor, so the clock's group already has its place on the canvas when
    /// AddTimer fills it.
    /// </summary>
    readonly Widget timerLayer;

    public Hud(Scene scene)
    {
        var canvas = scene.Canvas("Hud");
        Header = canvas.PlayersHeader(capitals: true);
        Header.Centre.Style = Fonts.Bold(32);
        timerLayer = canvas.Group("TimerLayer");
        Grades = canvas.Child("Grades").At(640, -290).Turned(6);
        // One label for each enum value, in ascending order of value. AddGrade puts them under
        // Grades, which must therefore be assigned first.
        GradeLabels = [.. Enum.GetValues<TableTennis_BallHitType>().Select(AddGrade)];
        // Scale 0 keeps the caption out of sight until something scales it up, whereas the verdict
        // is hidden outright.
        Caption = canvas.Label("GameText", "", Fonts.Title(116)).Sized(1500, 200).At(0, 10).Scaled(0);
        Verdict = canvas.Label("Verdict", "", Fonts.Heading(56)).Sized(1000, 90).At(0, -100).Hidden();

        var arrows = AddArrows(scene);
        var advice = canvas.Child("AdviceBox").Sized(600, 130).At(Anchor.BottomLeft, 300, 90).Hint("Advice", "");
        advice.Adapting(_ => advice.Sized(480, 110).At(Anchor.Centre).Style = Fonts.Body(31));
        // The coach gets only the transform, since it just moves the arrows' z to follow the ball.
        scene.Add("Coach").Add(new Coach { Advice = advice, Arrows = arrows.Transform });
        scene.Add("ScoreDetail").Add(new TableTennis_ScoreDetail
        {
            SwipeAnim = arrows,
            _score_board = Header,
            player_set = AddGames(Header.User, 1),
            opp_set = AddGames(Header.Opponent, -1),
        });

        canvas.PauseControl(TableTennis_ScoreDetail.PauseBtnClick);
        // Both buttons record the result before leaving, one for the dashboard and the other for a
        // rematch.
        var result = canvas.ResultScreen("Panel", TableTennis_ScoreDetail.Home, TableTennis_ScoreDetail.NewMatch);
        result.Add(new TableTennis_GameResult { Layout = result, setPoint = result.AddLine("SetPoint") });
        TableTennis_OverView.Build(canvas);
        StripTransition.Build<TableTennis_UITransition>(canvas);
        LoadingIndicator.Build<TableTennis_Loading>(canvas);
    }

    public MatchHeader Header { get; }

    public Label Caption { get; }

    public Label Verdict { get; }

    /// <summary>Holds the <see cref="GradeLabels"/>.</summary>
    public Element Grades { get; }

    public IReadOnlyList<Element> GradeLabels { get; }

    /// <summary>Gives the director its turn clock, hidden.</summary>
    public void AddTimer(TableTennis_PlayingScript director)
    {
        var dial = timerLayer.Plate("Timer", Theme.Ink, Plate.Round).Sized(150).At(Anchor.TopLeft, 110, -100).Hidden();
        director.TimerObj = dial.Owner;
        director.Filledimg1 = dial.Child("Rim").Sized(150).Add(new Ring { Thickness = 18, Color = Theme.Blue });
        director.Filledimg2 = dial.Child("Side").Sized(140).Add(new Ring { Thickness = 8 });
        director.time_txt = dial.Label("Seconds", "", Fonts.Bold(52)).Stretched();
        director.wait_txt = dial.Label("Wait", "Wait", Fonts.Bold(36)).Stretched();
    }

    Element AddGrade(TableTennis_BallHitType grade)
    {
        var style = grade == TableTennis_BallHitType.GREAT ? Fonts.Title(76) : Fonts.Heading(64);
        return Grades.Label($"{grade}", $"{grade}", style).Sized(360, 110).Scaled(0).Element;
    }

    /// <summary>
    /// The sign of inwards mirrors the badge: 1 puts it 44 to the right of the user's portrait, -1
    /// puts it 44 to the left of the opponent's.
    /// </summary>
    static Label AddGames(HeaderSide side, int inwards) =>
        side.Portrait.Plate("Games", Theme.Ink, Plate.Round).Rimmed(Color.White, 3).Sized(44).At(inwards * 44, -44)
            .Label("Count", "0", Fonts.Bold(26)).Stretched();

    /// <summary>Chevrons that run from the bat to the ball.</summary>
    static SceneObject AddArrows(Scene scene)
    {
        Vector2[] chevron = [new(0, 0.3f), new(0.34f, 0), new(0.34f, -0.2f), new(0, 0.1f), new(-0.34f, -0.2f), new(-0.34f, 0)];
        var mesh = new MeshBuilder();
        // Opacity climbs 0.4, 0.7, 1 as x falls 0, -0.42, -0.84, so the arrows grow stronger
        // towards the opponent's end.
        for (int i = 0; i < 3; i++)
            mesh.Color(Theme.Yellow.WithAlpha(0.4f + 0.3f * i)).At(-0.42f * i, 0).Turned(90, -90, 0).Extrude(chevron, 0.001f);

        var arrows = scene.Add("SwipeAnim").At(7.2f, TableTennis_CourtBoundary.BatHeight).Hidden();
        // The clip moves only the child along x, which leaves the parent's position free for the
        // coach to set.
        arrows.Child("Chevrons").Model(mesh.Build(), Material.Overlay)
            .Animated(new Clip().Looping().MoveX((0, 0.3f), (0.6f, -0.25f), (0.9f, 0.3f)));
        return arrows;
    }
}
