namespace SportsGame.Hub;

// The panel's parts, which are those of the kit's result layout.
public sealed partial class WinnerLoser
{
    const int CanvasOrder = 100;

    ResultLayout layout = null!;

    public Label UserNameTxt => layout.User.Name;
    public Label OpponentTxt => layout.Opponent.Name;
    public Label ScoreTxt => layout.User.Score;
    public Label ScoreTxtOppo => layout.Opponent.Score;
    public Image userProfile => layout.User.Image;
    public Image opponentProfile => layout.Opponent.Image;
    public Image SSPreview => layout.Preview;
    public SceneObject UserCrown => layout.User.Crown;
    public SceneObject OpponentCrown => layout.Opponent.Crown;
    public SceneObject USERWON => layout.User.Won;
    public SceneObject USERLOST => layout.User.Lost;
    public SceneObject OPPOWON => layout.Opponent.Won;
    public SceneObject OPPOLOST => layout.Opponent.Lost;
    public SceneObject TIE => layout.Tie;

    /// <summary>Where the user's celebration goes off: on the user's side, behind the picture and the score.</summary>
    public Transform P1 => layout.User.Celebration.Transform;

    /// <summary>Where the opponent's celebration goes off.</summary>
    public Transform P2 => layout.Opponent.Celebration.Transform;

    static Template _Praticel => Confetti.Template;

    /// <summary>Adds the whole screen to a scene, closed, on a canvas of its own.</summary>
    public static WinnerLoser Build(Scene scene)
    {
        var panel = new WinnerLoser();
        panel.layout = scene.Canvas("Result", CanvasOrder).PlayersResult("WinnerPanel", capitals: true);
        panel.layout.OfferEverything(
            panel.HomeBtn, panel.NewGameBtn, panel.ShareSS, panel.SureBtn, panel.ShareLink, panel.RateUsClick);
        (panel.UserNameTxt.Owner.Name, panel.OpponentTxt.Owner.Name) = ("Player1_txt", "Player2_txt");
        (panel.ScoreTxt.Owner.Name, panel.ScoreTxtOppo.Owner.Name) = ("ScoreTxt", "ScoreTxtOppo");
        (panel.userProfile.Owner.Name, panel.opponentProfile.Owner.Name) = ("Player1_ProfilePic", "Player2_ProfilePic");
        (panel.UserCrown.Name, panel.OpponentCrown.Name) = ("Player1_CrownIco", "Player2_CrownIco");
        return panel.layout.Add(panel);
    }
}
