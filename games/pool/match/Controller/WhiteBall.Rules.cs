namespace SportsGame.Pool;

// Groups, fouls, and who keeps the table. There is no called pocket, and hitting nothing is no foul.
internal sealed partial class WhiteBall
{
    const string OnlyEightLeft = "You Have Only 8Ball to strike";

    public Label BallDecideText = null!;

    /// <summary>Where the label stands beside each seat, apart from the centre message: under the header during play, and
    /// above the result screen's title once that has opened.</summary>
    public Vector2[] BallDecidePlaces = [], BallDecidePlacesOverResult = [];

    /// <summary>The header's two rows of ball icons, and each player's icon of the eight.</summary>
    public Template player1_solid__player2_stripes = null!, player2_solid__player1_stripes = null!;
    public Template User8Ball = null!, Opp8Ball = null!;
    public SceneObject IconParent = null!;

    /// <summary>The balls potted in the match, in this shot, and after the break (without the eight).</summary>
    public readonly List<Ball> CollectedBall = [], LastCollectedBalls = [], ballDecide_list = [];

    /// <summary>The icons of the balls that each group has left.</summary>
    public readonly List<SceneObject> Solid_list = [], Stripe_list = [];

    /// <summary>The turn value of each group's owner. On an open table they match neither seat.</summary>
    public int solid = 2, stripes = 3;

    public bool isBallDecide, can8BallStrike_solid, can8BallStrike_stripes, isHitedWrongBall;

    bool cueBallPoted, isShow8ball_User, isShow8ball_Opp;

    /// <summary>Whether the seat has potted all of its group.</summary>
    public bool HasCleared(int turn) => turn == solid ? can8BallStrike_solid : turn == stripes && can8BallStrike_stripes;

    /// <summary>Whether the ball of that number is in the seat's group.</summary>
    public bool Owns(int turn, int number) => turn == solid ? number < Ball.Eight : turn == stripes && number > Ball.Eight;

    /// <summary>Whether the player at the table may hit that ball first.</summary>
    public bool MayHit(int number) =>
        number == Ball.Eight ? HasCleared(current_Turn) : !isBallDecide || Owns(current_Turn, number);

    /// <summary>Whether that ball is one that the player at the table should pot next.</summary>
    public bool IsTarget(int number) => HasCleared(current_Turn) ? number == Ball.Eight : MayHit(number);

    public static ReadOnlySpan<char> getTrimed1(string name) => name.AsSpan().Trim('b');

    /// <summary>Takes a potted ball's icon out of the header.</summary>
    public void RemoveObject(string ballName)
    {
        int number = Ball.NumberOf(ballName);
        var icons = number > Ball.Eight ? Stripe_list : Solid_list;
        for (int i = icons.Count - 1; i >= 0; i--)
        {
            if (Ball.NumberOf(getTrimed1(icons[i].Name)) != number) continue;
            icons[i].Active = false;
            icons.RemoveAt(i);
        }
    }

    /// <summary>Whether the cue ball went down in this shot, which it notes for the turn change.</summary>
    bool isWhiteBallPot()
    {
        cueBallPoted |= cueBall_List.Count > 0;
        return cueBall_List.Count > 0;
    }

    bool isSameBallPot(int turn) => LastCollectedBalls.Exists(ball => Owns(turn, ball.Number));

    bool KeepsTable() => !isHitedWrongBall && !isTimeOut && !isWhiteBallPot() && CollectedBall.Count > 0
        && (turnCount == 0 || isSameBallPot(current_Turn));

    void ApplyRules()
    {
        foreach (var ball in CollectedBall) RemoveObject(ball.Owner.Name);
        NoteCleared(Solid_list, solid, ref can8BallStrike_solid);
        NoteCleared(Stripe_list, stripes, ref can8BallStrike_stripes);
        JudgeFirstContact();
        if (ballDecide_list.Count > 0 && !isBallDecide && !isWhiteBallPot()) DecideGroups();
        WatchEightBall();
        ShowEightBall(PlayerOne, User8Ball, ref isShow8ball_User);
        ShowEightBall(PlayerTwo, Opp8Ball, ref isShow8ball_Opp);
    }

    void NoteCleared(List<SceneObject> icons, int owner, ref bool cleared)
    {
        if (cleared || !isBallDecide || icons.Count > 0) return;

        cleared = true;
        if (owner == PlayerOne) showtext1(OnlyEightLeft);
        ShowBallDecideText(OnlyEightLeft, BallDecidePlaces[owner]);
    }

    void JudgeFirstContact()
    {
        if (CueBallColliderName_Ball.Count == 0 || MayHit(Ball.NumberOf(CueBallColliderName_Ball[0]))) return;

        // The eight on an open table gives ball in hand, but a pot may still keep the table.
        isBallMoveable = true;
        isHitedWrongBall |= isBallDecide;
    }

    void DecideGroups()
    {
        isBallDecide = true;
        bool takesSolids = ballDecide_list[0].Number < Ball.Eight;
        solid = takesSolids ? current_Turn : Next_Turn(current_Turn);
        stripes = Next_Turn(solid);
        FlashLabel(takesSolids ? "You are Solid" : BallDecideText.Text, BallDecidePlaces[current_Turn]);
        showtext(GC.IsOffline
            ? $"{GC.SeatName(current_Turn)} is {(takesSolids ? "Solid" : "Stripes")}"
            : solid == PlayerOne ? "You are Solid" : "You are Stripes");

        var template = solid == PlayerOne ? player1_solid__player2_stripes : player2_solid__player1_stripes;
        foreach (var icon in template.Spawn(IconParent).Children)
            (Ball.NumberOf(getTrimed1(icon.Name)) < Ball.Eight ? Solid_list : Stripe_list).Add(icon);
    }

    void ShowEightBall(int turn, Template icon, ref bool isShown)
    {
        if (isShown || !HasCleared(turn)) return;
        isShown = true;
        icon.Spawn(IconParent);
    }

    void FlashLabel(string text, Vector2 place)
    {
        ShowBallDecideText(text, place);
        StartRoutine(DisableText());
    }

    void ShowBallDecideText(string text, Vector2 place)
    {
        (BallDecideText.Owner.Active, BallDecideText.Text) = (true, text);
        BallDecideText.Element.AnchoredPosition = place;
    }

    IEnumerator<Wait> DisableText()
    {
        yield return Wait.Seconds(2);
        BallDecideText.Owner.Active = false;
    }
}
