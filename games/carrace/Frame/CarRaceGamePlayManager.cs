/*
 * Moves the camera along a straight line once StopCamera is set to false, and then shows the round
 * and level images, the banner and, after a delay, the ball object. Offline, OnStart also fills
 * the opponent list through CarRaceGameManagerNew, whose instance must exist by then. Pausing
 * works through the global Time.Scale, which Resume_Game sets back to 1.
 */
namespace SportsGame.CarRace;

/// <summary>The former app's frame: a camera intro that ends in a banner, the offline opponents and a pause.</summary>
internal sealed class CarRaceGamePlayManager : Component
{
    public const string OpponentImage = "Opponent/";

    const float IntroSpeed = 10, BallDelay = 2;

    /// <summary>A damaged count must not hold up the race with millions of rows.</summary>
    const int MostRows = 100;

    /// <summary>
    /// The two points lie about 21.9 units apart, so at IntroSpeed the flight takes some 2.2
    /// seconds.
    /// </summary>
    static readonly Vector3 IntroStart = new(0.82f, 9.36f, 0.6f), IntroEnd = new(-0.13f, 4.42f, -20.67f);

    public required SceneObject Pause_Panle, BallScript, RoundImg, LevelImg, Banner, Wintext;
    public required Animator BannerAnim;
    public required Camera maincam;
    public List<OnlineData> offdata = [];
    public Vector3 temp2;

    /// <summary>The intro runs only while this is false.</summary>
    public bool StopCamera = true;

    public static CarRaceGamePlayManager inst { get; private set; } = null!;

    public void Pause_Game() => (Time.Scale, Pause_Panle.Active) = (0, true);

    public void Resume_Game() => (Pause_Panle.Active, Time.Scale) = (false, 1);

    /// <summary>Starts over from the app's first scene.</summary>
    public void refresh() => Scenes.Load(HubModule.StartScene);

    public void demo()
    {
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart()
    {
        Screen.FrameRate = 60;
        (maincam.Transform.Position, temp2) = (IntroStart, IntroEnd);
        if (!AppServices.IsOnline) ListOfflineOpponents();
    }

    protected override void OnFrame()
    {
        if (StopCamera) return;

        Wintext.Active = false;
        // The test comes before the move, so the intro ends on the frame after the camera arrives.
        // EndIntro sets StopCamera, which keeps the routine and the banner from starting again on
        // the next frame.
        if (maincam.Transform.Position.Approximately(temp2)) EndIntro();
        maincam.Transform.Position = Vector3.MoveTowards(maincam.Transform.Position, temp2, IntroSpeed * Time.Delta);
    }

    void EndIntro()
    {
        StopCamera = true;
        RoundImg.Active = LevelImg.Active = true;
        StartRoutine(ShowBall());
        Log.Debug("Stop Camera Movement");
        Banner.Active = true;
        BannerAnim.SetBool("Banner", true);
    }

    IEnumerator<Wait> ShowBall()
    {
        yield return Wait.RealSeconds(BallDelay);
        BallScript.Active = true;
    }

    void ListOfflineOpponents()
    {
        var frame = CarRaceGameManagerNew.inst;
        int count = Math.Min(Stored.GetInt(CarRaceGameManagerNew.CountKey), MostRows);
        // A count of zero or less takes the records in offdata instead, and the loop below then
        // adds nothing. A stored count of 5000 is cut to 100 rows.
        if (count < 1) frame.SetDataOfOppOnline(offdata);
        for (int i = 0; i < count; i++)
        {
            string name = Stored.GetString(CarRaceGameManagerNew.NameKey + i);
            frame.AddRow(i, name, Stored.GetString(CarRaceGameManagerNew.ScoreKey + i));
        }
    }
}
