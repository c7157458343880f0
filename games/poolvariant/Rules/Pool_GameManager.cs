namespace SportsGame.PoolVariant;

/// <summary>The state of the match. It outlives the scene, so every way out resets it.</summary>
internal sealed partial class Pool_GameManager
{
    public const int User = 1, Computer = 2, Black = 8, GroupSize = 7;

    static Pool_GameManager? instance;

    // The seats.
    public bool offlineMode, Player_AI, roomOwner;
    public bool opponentActive = true;
    public int offlinePlayerTurn = User;
    public string opponentName_AI = "";

    // The groups. ownSolids speaks of the seat whose turn it is.
    public bool offlinePlayer1OwnSolid = true;
    public bool ownSolids, playersHaveTypes, firstBallPot, noTypesPotedSolid, noTypesPotedStriped;
    public int solidPoted, stripedPoted;
    public bool Ball8ForSolid, Ball8ForStriped;

    // The break: whether it has been judged, and the balls that have touched a cushion.
    public bool ballsStriked;
    public List<string> ballTouchBeforeStrike = [];

    // The shot. wasFault is anything that ends the turn, a plain miss included.
    public bool firstBallTouched, validPot, wasFault, whitePoted, hasCueInHand;
    public int ballTouchedBand, validPotsCount;
    public string faultMessage = "";
    public bool iWon, iLost;

    // The clocks.
    public bool stopTimer;
    public float playerTime = 60;
    public int cueTime { get; set; }
    public int opponentCueTime { get; set; }

    // The table's level: from 2 the black is called, from 4 every pot, and from 7 there are no deflection lines.
    public int tableNumber { get; set; }
    public bool showTargetLines, callPocketBlack, callPocketAll, calledPocket;
    public int calledPocketID;

    // The user's cue: its look, and its bonuses.
    public int cueIndex { get; set; }
    public int cuePower { get; set; }
    public int cueAim { get; set; }

    public int payoutCoins = 15000000;

    /// <summary>The path that the aimed ball would take.</summary>
    public Vector3 rayOrigin_AI, rayDirection_AI;

    public SceneObject whiteBall = null!, ballHand = null!;

    /// <summary>By number; the cue ball is 0.</summary>
    public SceneObject[] balls = [];

    /// <summary>When the last ball was let onto the return track.</summary>
    public float messageTime;

    public static Pool_GameManager Instance => instance ??= new();

    public bool IsUsersTurn => offlinePlayerTurn == User;

    public bool IsOver => iWon || iLost;

    /// <summary>Whether the shooter has only the black left.</summary>
    public bool IsGroupComplete => playersHaveTypes && (ownSolids ? solidPoted : stripedPoted) >= GroupSize;

    /// <summary>Whether a ball is of the shooter's group, or the black once that is down.</summary>
    public bool IsTarget(int number) => number == Black ? (ownSolids ? Ball8ForSolid : Ball8ForStriped) : IsOwn(number);

    public void resetAllData()
    {
        wasFault = validPot = stopTimer = ownSolids = playersHaveTypes = firstBallTouched = false;
        offlineMode = hasCueInHand = ballsStriked = whitePoted = noTypesPotedSolid = noTypesPotedStriped = false;
        opponentActive = offlinePlayer1OwnSolid = true;
        offlinePlayerTurn = User;
        solidPoted = stripedPoted = validPotsCount = ballTouchedBand = 0;
        (messageTime, faultMessage, ballTouchBeforeStrike) = (0, "", []);
    }

    bool IsOwn(int number) => ownSolids ? number is > 0 and < Black : number is > Black and <= Black + GroupSize;
}
