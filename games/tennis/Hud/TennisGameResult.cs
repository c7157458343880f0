using System.Text.Json.Nodes;

namespace SportsGame.Tennis;

/// <summary>The result panel. It starts the match, shows how it ended and hands back to the hub.</summary>
internal sealed class TennisGameResult : Component, IMatch
{
    public static TennisGameResult Inst = null!;

    public readonly TennisGameStatus LiveGameStatus = new();
    public ResultLayout Layout = null!;

    /// <summary>The games of both players.</summary>
    public Label setPoint = null!;

    /// <summary>"win", "lose" or "tie"; empty until the result is shown.</summary>
    public string Result = "";

    public bool IsDecided => TennisScorecard.Inst.isResultDeclare || TennisScorecard.win_deaclaration();

    public bool IsResultShown => Transform.LocalScale != Vector3.Zero;

    /// <summary>A tie is recorded as a loss.</summary>
    public bool? Verdict => Result == "" ? null : Result == "win";

    /// <summary>Takes the record of the match. Only one that was played to its end is shown.</summary>
    public void OnCheckFinalStatus(JsonNode record)
    {
        if (record.Field("reason").Text() is "3" or "4") Show(record);

        TennisPlayingscript.Inst.ResetPlayerAnimator(isBoth: true, isUser: true);
        var sound = TennisSoundManager.Inst;
        sound.StopBG();
        sound.StopSFX();
        sound.MuteUnmuteAudio(true);
    }

    public void onClicKPause() => Match.Pause();

    /// <summary>Records the match, and goes home.</summary>
    public void GiveUpBtn()
    {
        Match.Record(Result == "win");
        Home();
    }

    /// <inheritdoc cref="GiveUpBtn"/>
    public void HomeBtnClick() => GiveUpBtn();

    /// <summary>Goes home, and records nothing.</summary>
    public void Home() => Match.GoHome();

    /// <summary>Records the match, and asks for another.</summary>
    public void RestartGame()
    {
        Match.Record(Result == "win");
        Match.Rematch();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => StartGame();

    void StartGame()
    {
        TennisPlayingscript.Inst.StartGame();
        Owner.Scaled(0);
    }

    void Show(JsonNode record)
    {
        Result = record.Field("type").Text();
        LiveGameStatus.Reset();
        var user = LiveGameStatus.playerIning = TennisBasicStuff.ParseInningData(record.Field("userInfo"));
        var opponent = LiveGameStatus.oppIning = TennisBasicStuff.ParseInningData(record.Field("compInfo"));
        setPoint.Text = $"{user.Winner}  -  {opponent.Winner}";
        (Layout.User.Score.Text, Layout.Opponent.Score.Text) = (user.Winner, opponent.Winner);
        TennisScorecard.Inst.AssignRefrences(Layout.User.Name, Layout.Opponent.Name, Layout.User.Image, Layout.Opponent.Image);

        var (lead, title) = Result switch { "win" => (1, "YOU WON"), "lose" => (-1, "YOU LOSE"), _ => (0, "IT'S TIE") };
        Owner.Scaled(1);
        Layout.ShowOutcome(lead);
        Layout.Title.Text = title;
        Layout.Question.Text = lead > 0 ? "WANT TO DEFEAT SAME OPPONENT AGAIN?" : "WANT TO TAKE REVENGE?";
        BonceSoundManager.PlayEffect(lead > 0 ? Sounds.Win : Sounds.Lose);
        StartRoutine(ShareImage.instance.CaptureAndPreview(Layout.Preview));
    }
}
