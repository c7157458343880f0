namespace SportsGame.Tennis;

// The score's texts, and the banner at the bottom.
internal sealed partial class TennisScorecard
{
    const float DeuceSeconds = 4, PointSeconds = 3;
    const int LongestBanner = 17;

    public SceneObject _bottomscore = null!;
    public Label _bottomscore_text = null!;

    /// <summary>Falls when the user wins a game.</summary>
    public Confetti Celebration = null!;

    /// <summary>Shows the score after a point that ended with the call <paramref name="str"/>.</summary>
    public void Show_Score_Point(string str)
    {
        (UserScore.Text, OppScore.Text) = (ScoreText(Info.UserScore), ScoreText(Info.OppScore));
        (UserPoint.Text, OppPoint.Text) = ($"{Info.UserFinalPoint}", $"{Info.OppFinalPoint}");

        bool hasBegun = Info.UserScore + Info.OppScore + Info.UserFinalPoint + Info.OppFinalPoint > 0;
        if (Info.IsDeuce)
        {
            showbottomscore("DEUCE", DeuceSeconds);
        }
        else if (Info.IsGamePoint)
        {
            string stake = TennisBasicStuff.check_matchpoint() ? "MATCH" : "GAME";
            showbottomscore($"{stake} POINT {(Info.UserScore > Info.OppScore ? "YOU" : "OPP")}", seconds: null);
        }
        else if (hasBegun && str != TennisCalls.Fault)
        {
            string text = "POINT - " + (who_out ? Info.Oppname : "YOU");
            showbottomscore(text.Length > LongestBanner ? text[..(LongestBanner - 1)] + ".." : text, PointSeconds);
        }
    }

    static string ScoreText(int score) => score == TennisGameInfo.Advantage ? "AD" : $"{score}";

    /// <param name="seconds">How long it shows; null for until it is replaced.</param>
    void showbottomscore(string text, float? seconds)
    {
        _bottomscore_text.Text = text;
        _bottomscore.Active = true;
        _bottomscore.Scaled(0, 1).ScaleTo(1).Over(0.3f, Ease.OutBack).RealTime();
        CancelTimer(nameof(hidebottomscore));
        if (seconds is { } delay) After(delay, hidebottomscore);
    }

    void hidebottomscore() => _bottomscore.Active = false;
}
