/*
 * Checks what the table tennis screen shows around the rally: bat, prompts, turn clock, overview,
 * pictures, drag aids and text helpers. The tests start a match, call the component or put the
 * ball where it is needed, then let frames pass and read the screen. Pictures come from a stub set
 * in AppServices, so nothing is fetched from a network.
 */
using SportsGame.Tests;
using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.Tests.Play;

namespace SportsGame.TableTennis.Tests;

public class ScreenTests
{
    [Fact]
    public void The_bat_fades_only_while_it_covers_the_ball()
    {
        using var app = Start().Wait(0.3);
        Assert.Equal(1, Director.racket1.Rubber.Tint.A);

        Throw(TableTennis_Turn.Opp_turn, new(0.8f, 1.6f, 0), Vector3.Zero);
        // The ball is held in place, since it would otherwise fall from behind the bat before the
        // fade is measured.
        Ball.SetBallKinematic(true);
        app.Down(At(2.2f)).Wait(0.4);
        Assert.InRange(Director.racket1.Rubber.Tint.A, 0.2f, 0.5f);
    }

    [Fact]
    public void A_quick_serve_is_not_followed_by_the_prompt_to_serve()
    {
        using var app = Start().Serve();
        // The prompt may have been due already when the serve was made, so the whole 2.5 seconds
        // are watched.
        Assert.False(app.Within(2.5f, () => app.Shows("swipe to")));
        app.Until(() => is_Robot, 1);
    }

    [Fact]
    public void The_turn_clock_counts_down_and_ends_the_turn_in_its_last_tenth()
    {
        using var app = Start();
        Director.StartTimerFillImg(10, user: true);
        // After 5.5 of 10 seconds 4.5 are left, which is shown rounded up as 05.
        Assert.Contains("05", app.Wait(5.5).Texts);
        // This makes 8.9 seconds, just short of the last tenth, which begins at 9. The clock must
        // still run here and stop within the next 0.2.
        app.Wait(3.4);
        Assert.True(time_start_stop);
        app.Until(() => !time_start_stop, 0.2f);

        Director.StopTimer();
        Assert.True(app.Wait(2).Shows("Wait") && Director.Filledimg1.FillAmount > 0);
    }

    [Fact]
    public void The_overview_and_the_strips_open_while_the_clock_stands_still()
    {
        using var app = Start();
        var (overview, strips) = (TableTennis_OverView.Inst, TableTennis_UITransition.Inst);
        TableTennis_OverView.SetData(overview.PlayerInfo, new("60", "10", "6"));
        Assert.False(app.Shows("60%"));

        // With the scale at zero, scaled time does not advance, so the panel and the strips have
        // to move on unscaled time.
        Time.Scale = 0;
        overview.isShow(true);
        overview.SetHUD(0, 1);
        strips.MoveStrips(StripTransition.Apart, 100);
        Assert.True(app.Wait(1.1).Shows("60%"));
        // A distance of 100 sends the strips to opposite sides, blue to -100 and yellow to 100.
        Assert.Equal((new(-100, 60), new(100, -60)), (strips.BlueStrip.AnchoredPosition, strips.YellowStrip.AnchoredPosition));
    }

    [Fact]
    public void A_fetched_picture_is_kept_for_offline_use()
    {
        using var app = Start();
        var (first, second) = (TableTennis_OverView.Inst.PlayerIcon, TableTennis_OverView.Inst.OppIcon);
        AppServices.Downloads = new OnePicture();
        first.StartRoutine(first.Load("https://example.org/face.png", offline: false));
        app.Until(() => first.isLoaded, 1);

        // No address is given and offline is set, so the picture can only come from the copy that
        // the first slot kept.
        second.StartRoutine(second.Load("", offline: true));
        Assert.Equal((Vector2.One, false), (second.icon.Picture!.Size, second.preloader.Enabled));
    }

    /// <summary>
    /// Obstacle supplies the cases and prepares the place; the body only loads a picture. The load
    /// must still finish when its copy cannot be kept, and the extra second gives later work time
    /// to show itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacle.KeptPicture), MemberType = typeof(Obstacle))]
    public void Whatever_stands_where_the_fetched_picture_is_kept_it_hangs_nothing_and_touches_nothing_outside(string file, string kind) =>
        Obstacle.Try(file, kind, options => Start(options with { Schedule = 0 }), (app, _) =>
        {
            var slot = TableTennis_OverView.Inst.PlayerIcon;
            AppServices.Downloads = new OnePicture();
            slot.StartRoutine(slot.Load("https://example.org/face.png", offline: false));
            app.Until(() => slot.isLoaded, 1).Wait(1);
        });

    [Fact]
    public void The_drag_aids_slide_and_turn_their_objects()
    {
        using var app = Start();
        var crate = Scenes.Current.Add("Crate").At(6, 3).Box3D(1, 1, 1);
        // The passenger starts elsewhere, so it shares the crate's position at the end only if the
        // slide carried it.
        var slide = crate.Add(new TableTennis_Swipedetect { ball = Scenes.Current.Add("Passenger") });
        crate.Add<TableTennis_Move>();
        var travelled = Vector2.Zero;
        slide.OnSwipe += step => travelled += step;

        var grip = Camera.Main!.WorldToScreen(crate.Transform.Position).XY;
        app.Frames(2).Swipe(grip, grip + new Vector2(200, 0), 0.5);
        // The reported steps may fall a little short of the 200 pixels, but must not exceed them.
        Assert.InRange(travelled.X, 180, 200);
        Assert.InRange(crate.Transform.Position.Z, 0.9f, 1.4f);
        Assert.Equal((3, crate.Transform.Position), (crate.Transform.Position.Y, slide.ball!.Transform.Position));
        // 200 pixels turn the crate by about 50 degrees, a quarter of a degree for each pixel.
        Assert.Equal(50, crate.Transform.EulerAngles.Y, 3f);
    }

    [Fact]
    public void The_circle_goes_round_the_ball_and_the_text_aids_read_what_they_are_given()
    {
        using var app = Start();
        Ball.DoRenderer();
        // Two points on a circle of radius 1 that lie 2 apart are opposite each other, so point 64
        // is half way round.
        Assert.Equal(2, Vector3.Distance(Ball.lineRenderer[0], Ball.lineRenderer[64]), 0.001f);
        Ball.ResetRendere();
        Assert.Equal(1, Ball.lineRenderer.Count);

        var label = Scenes.Current.Canvas("Probe").Label("Text", "");
        label.Add(new TableTennis_Tests { text = label });
        Assert.True(app.Frames(2).Shows("Hello there!"));
        // The first name is kept and the surname cut to its initial.
        Assert.Equal("Maximilia P.", FilterTxt("Maximiliana Park"));
        Assert.NotNull(Catalogue.Find<Picture>(GetRobotPicUrl()));
        Assert.Equal(new(1.5f, -2, 3), TableTennis_BasicStuff.getVector3fromString("(1.5, -2, 3)"));
    }

    /// <summary>
    /// Answers any address with the same small white picture, whose size of one by one the test can
    /// recognise.
    /// </summary>
    sealed class OnePicture : IDownloads
    {
        public WebCall GetPicture(string address) => WebCall.Answered(Picture.White.ToPng()!);
    }
}
