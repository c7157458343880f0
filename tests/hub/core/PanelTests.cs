/*
 * Drives the panels around a match (settings, rate prompt, election poll, photo picker) through
 * their buttons or their own calls, and checks what they store, show or play. Most tests build
 * just the panel they need on a bare dashboard, while the back key test uses the real one. Links
 * and photos are replaced through AppServices by the two small fakes at the end, which must be set
 * before the action that uses them.
 */
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class PanelTests
{
    static BonceSoundManager Sound => BonceSoundManager.inst;

    [Fact]
    public void The_settings_switch_the_effects_and_the_music_at_once()
    {
        List<SceneObject> popped = [];
        using var app = Home(dashboard: scene => BonceSetting.Build(scene.Canvas("Canvas"), popped.Add).Scaled(1));

        // Each click flips a switch and a stored 1 means off: Sound is clicked twice in this test
        // and ends at 0, while Music and Notification have been clicked once and stand at 1 when
        // the keys are read.
        app.Click("Sound").Click("Notification");
        Sound.PlayClick(BonceSoundManager.StartWhistle);
        Assert.Equal((false, true), (Sound.asWhistleSource.IsPlaying, Sound.asBGSoundSource.IsPlaying));

        app.Click("Sound").Click("Music");
        Sound.PlayClick(BonceSoundManager.StartWhistle);
        // Asking for the music while it is switched off must not start it.
        Sound.PlayBgPlaying();
        Assert.Equal((true, false), (Sound.asWhistleSource.IsPlaying, Sound.asBGSoundSource.IsPlaying));
        Assert.Equal((0, 1, 1), (Stored.GetInt("SoundKey"), Stored.GetInt("MusicKey"), Stored.GetInt("NotificationKey")));

        app.Click("Music").Click("Close").Wait(1);
        // Switching Music back on starts it without another call to PlayBgPlaying.
        Assert.True(Sound.asBGSoundSource.IsPlaying);
        Assert.Single(popped);
        Assert.Empty(app.Buttons);
    }

    [Fact]
    public void Cheers_overlap_and_clear_themselves_away()
    {
        using var app = Home();

        Sound.PlayClick(BonceSoundManager.GoalCrowd);
        Sound.PlayClick(BonceSoundManager.GoalCrowd);

        var sources = SceneObject.FindAllWith<AudioSource>();
        // Two sources have to play the same clip at once, so the second cheer neither cuts off nor
        // replaces the first.
        Assert.Equal(2, sources.Count(source => source.IsPlaying && source.Sound == Sound.GoalCrowdClip));
        // The quarter second past the clip's end leaves time for the sources to be removed.
        app.Wait(Sound.GoalCrowdClip.Length + 0.25);
        Assert.Null(SceneObject.Find("GoalCrowd"));
    }

    [Theory]
    [InlineData("Later", false)]
    [InlineData("Rate now", true)]
    public void Only_going_to_the_store_ends_the_rate_prompts(string button, bool rated)
    {
        using var app = Home();
        ManageProfileGloble.Inst.RateUsScreen.Active = true;

        app.Click(button);

        // Both buttons close the prompt, but only the one that opens the store writes the key.
        Assert.Equal(rated, Stored.Has("UserRated"));
        Assert.Empty(app.Buttons);
    }

    [Fact]
    public void Both_ways_to_the_store_click_before_they_leave_the_app()
    {
        using var app = Home(dashboard: scene => BonceSetting.Build(scene.Canvas("Canvas"), _ => { }).Scaled(1));
        var links = new StoreLinks();
        AppServices.Links = links;

        app.Click("Rate us");
        ManageProfileGloble.Inst.RateUsScreen.Active = true;
        app.Click("Rate now");

        Assert.Equal([true, true], links.ClickedBefore);
    }

    [Fact]
    public void Back_closes_the_rate_prompt_and_does_not_reach_the_dashboard()
    {
        using var app = TestApp.AtDashboard().Wait(3);
        ManageProfileGloble.Inst.RateUsScreen.Active = true;

        app.Press(Key.Back).Wait(1);

        // The tile is still on offer, so the prompt used up the key press.
        Assert.True(app.Offers("Tennis"));
    }

    [Fact]
    public void A_side_can_be_picked_before_the_board_answers_and_keeps_its_card_when_the_order_turns()
    {
        using var app = Home(dashboard: scene => ElectionPollHandle.Build(scene.Canvas("Canvas")));
        var poll = ElectionPollHandle.Inst;
        Assert.False(app.Shows("Your side"));

        // The side is picked before any scores arrive, so the choice has to be stored from the
        // card alone.
        app.Click("Vidu_2");
        Assert.Equal(("YES", "Vidu_2"), (Stored.GetString("isPresidantSelected"), Stored.GetString("userid")));
        Assert.Equal("Quelm", State.ususername);

        // Vidu_2 now comes first, so the picked side moves to the first card: the mark follows the
        // uid, not the position. The three lists are matched by index, which gives Quelm 12 in
        // total, 3 from bonce and 9 from basketball.
        poll.SetDataToElectionPoll(Json.Parse("""
            {"bonce": [{"u_name": "Quelm", "score": 3, "uid": "Vidu_2"}, {"u_name": "Zarvo", "score": 1, "uid": "Vidu_1"}],
             "total_score": [{"score": 12}, {"score": 5}], "basketball": [{"score": 9}, {"score": 4}]}
            """)!);
        app.Frames(2);

        Assert.Equal(["Quelm", "12", "3", "9", "Your side"], Values(poll._1));
        Assert.Equal(["Zarvo", "5", "1", "4", "Choose"], Values(poll._2));
        // The board names two candidates, so the third card has to be hidden.
        Assert.False(poll._3.Active);

        // Reads the card's label texts in tree order without its titles; items that have no label
        // or no text drop out.
        static IEnumerable<string> Values(CandidateCard card) =>
            card.Owner.Tree().Where(item => item.Name != "Title").Select(item => item.Get<Label>()?.Text).OfType<string>();
    }

    [Fact]
    public void A_board_with_names_and_scores_of_any_length_shows_them_cut_at_once()
    {
        using var app = Home(dashboard: scene => ElectionPollHandle.Build(scene.Canvas("Canvas")));
        // A score of 400,000 digits fits no built-in number type, so the board has to cope with it
        // without failing and show only its first digits.
        var (name, digits) = (new string('Z', 500_000), new string('9', 400_000));
        // Started before the parse, so the two seconds of real time cover parsing, filling and
        // drawing together.
        var watch = System.Diagnostics.Stopwatch.StartNew();

        ElectionPollHandle.Inst.SetDataToElectionPoll(Json.Parse($$"""
            {"bonce": [{"u_name": "{{name}}", "score": {{digits}}, "uid": "Vidu_1"},
                       {"u_name": "Quelm", "score": 1, "uid": "Vidu_2"}],
             "total_score": [{"score": 2}, {"score": 5}], "basketball": [{"score": 3}, {"score": 4}]}
            """)!);
        app.Frames(2);

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2);
        Assert.Contains(name[..TextForms.NameLength], app.Texts);
        Assert.Contains(digits[..TextForms.ScoreLength], app.Texts);
        Assert.All(app.Texts, text => Assert.InRange(text.Length, 0, 200));
    }

    [Fact]
    public void A_fetch_fills_the_poll_and_undoes_a_swapped_side()
    {
        using var app = Home(dashboard: scene => ElectionPollHandle.Build(scene.Canvas("Canvas")));
        // The side is swapped by hand, and the fetch has to put it back to Vidu_1.
        State.userid = "Vidu_2";

        WebAPI.inst.StartRoutine(WebAPI.inst.GetUSPoint());
        app.Wait(1);

        Assert.Equal("Vidu_1", State.userid);
        Assert.False(app.Shows("Counting") || app.Shows("Your side"));
    }

    [Fact]
    public void A_picked_photo_goes_on_the_dashboard_and_a_cancelled_pick_changes_nothing()
    {
        using var app = Home(dashboard: scene => scene.Canvas("Canvas").Image("MainImage").Add(new CameraManager()));
        var (camera, picker) = (SceneObject.FindWith<CameraManager>()!, new Picker());
        AppServices.Photos = picker;

        // Answer is still null here, which stands for a cancelled pick.
        camera.OpenGallery();
        Assert.False(Stored.Has("filepath"));

        picker.Answer = Path.Combine(app.DataFolder, "me.png");
        // 3 by 2 pixels at four bytes each make the 24 bytes; the odd size later proves that this
        // very file was loaded.
        File.WriteAllBytes(picker.Answer, Picture.FromPixels("", 3, 2, new byte[24]).ToPng()!);
        camera.OpenCamera();
        app.Frames(1);

        Assert.Equal(picker.Answer, Stored.GetString("filepath"));
        Assert.Equal(new Vector2(3, 2), Match.UserPicture!.Size);
    }

    /// <summary>
    /// Notes for each visit to the store whether the click sound was playing at that moment. The
    /// other ways out of the app fail the test.
    /// </summary>
    sealed class StoreLinks : ILinks
    {
        public List<bool> ClickedBefore { get; } = [];
        public string StoreLink => "";
        public string MailAddress => "";

        public void OpenStorePage()
        {
            var click = Sound.asSoundSource;
            ClickedBefore.Add(click.IsPlaying && click.Sound == Sound.ClickClip);
            // Stopping the sound keeps the first click from passing for the second.
            click.Stop();
        }

        public void OpenWebPage(string path) => Assert.Fail("Only the store page is wanted.");
        public void OpenMail(string subject, string body = "") => Assert.Fail("Only the store page is wanted.");
        public void Open(string link) => Assert.Fail("Only the store page is wanted.");
    }

    /// <summary>
    /// Answers within the call itself, so the caller's callback has run by the time OpenGallery or
    /// OpenCamera returns.
    /// </summary>
    sealed class Picker : IPhotos
    {
        /// <summary>
        /// The empty accessors satisfy the interface without keeping handlers, as this event is
        /// never raised.
        /// </summary>
        public event Action<string>? Dropped { add { } remove { } }

        public string? Answer { get; set; }
        public bool IsBusy => false;

        public void Pick(Action<string?> done, string title) => done(Answer);
        public void Capture(Action<string?> done) => done(Answer);
    }
}
