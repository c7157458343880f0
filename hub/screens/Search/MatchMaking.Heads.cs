/*
 * Runs the opponent search for head soccer and basketball. SearchForAHead picks the final face and
 * name at once, then a timer ticks through OpponentCount as if still looking. When the ticks run
 * out, FinishShuffle shows the face chosen earlier, and after two delays CoinCollectBootAnimation
 * sets gravity and loads the scene. In election mode the two candidates replace the random draw.
 * Only one of the three shuffle methods runs in a search, since they share the counter.
 */
namespace SportsGame.Hub;

// The search of head soccer and basketball, which also settles the look and the name of the big-headed opponent.
public sealed partial class MatchMaking
{
    const float ShuffleDelay = 0.5f, ShuffleInterval = 0.25f;
    const int SoccerFaces = 7, BasketballFaces = 11, UsersBasketballFace = 10;

    static readonly Vector2 FaceSize = new(100, 140), QuelmsFaceSize = new(110, 150);

    static readonly string[] opponames =
    [
        "Olivia", "Alfie", "Grace", "Amelia", "Harry", "Sophia", "Isla", "Jack", "Emily", "Poppy",
        "George", "Ava", "Charlie", "Jacob", "Freddie", "Noah", "Jack", "Joy", "Jay", "Mike",
    ];

    internal SceneObject P1 = null!, P2 = null!;
    internal Image Player1Face = null!, Player2Face = null!, player1Shoes = null!, Player2Shoes = null!;

    /// <summary>The ticks that are left in the face shuffle.</summary>
    internal int OpponentCount = ShuffleTicks;

    int AvtarCnt = SoccerFaces;
    int RandomInt;
    /// <summary>
    /// Chosen before the shuffle begins and put on show when it ends.
    /// </summary>
    Picture? OpSp, OpShoes;

    void SearchForAHead(Game game)
    {
        bool soccer = game == Game.HeadSoccer;
        player1Shoes.Owner.Active = Player2Shoes.Owner.Active = soccer && State.isuselectionmod;
        SetFindOpponentUI();
        SpotkickP1.Picture = Match.UserPicture;
        // After a second STOP announces the opponent and cancels the card's re-roll, so the card
        // keeps its last draw while the face shuffle goes on.
        StartRoutine(STOP());
        if (State.isuselectionmod)
        {
            DrawCandidate(soccer);
            // Candidates are fixed, so the random draw and the re-roll of the card are skipped.
            return;
        }

        Every(RollInterval, SetUserOppoimage, first: RollInterval);
        if (soccer) DrawSoccerPlayer();
        else DrawBasketballPlayer();
        NameOpponent(Rng.Pick(opponames));
    }

    void DrawSoccerPlayer()
    {
        Player1Face.Element.Size = Player2Face.Element.Size = FaceSize;
        Every(ShuffleInterval, FindOpponent, first: ShuffleDelay);
        // Despite its name this is the opponent's number, from 1 to 6 as the upper bound is
        // exclusive; the match header reads it later.
        State.UserAvtar = RandomInt = Rng.Range(1, SoccerFaces);
        Log.Debug($"RANDOM INT{RandomInt}");
        (OpSp, OpShoes) = (Catalogue.Picture($"OpponentImage/{RandomInt}"), Catalogue.Picture($"OpponentShoes/{RandomInt}"));
    }

    void DrawBasketballPlayer()
    {
        // Eleven ticks rather than ten, so that the shuffle shows faces 10 down to 1 before the
        // last tick ends it.
        OpponentCount = BasketballFaces;
        Every(ShuffleInterval, BasketBallFindOpponent, first: ShuffleDelay);
        RandomInt = UsersBasketballFace;
        // Starting from the user's own face forces a first draw, and each repeat of it causes
        // another. The cap of 11 draws guarantees an end, at the price of a tiny chance that both
        // get the same face.
        for (int draws = 0; draws < BasketballFaces && RandomInt == UsersBasketballFace; draws++)
            RandomInt = Rng.Range(1, BasketballFaces + 1);

        Log.Debug($"RANDOM INT{RandomInt}");
        State.UserAvtar = RandomInt;
        // Also written to storage, which the soccer draw does not do.
        Stored.SetInt("UserAvtar", RandomInt);
        Player1Face.Picture = Catalogue.Picture($"images/Avtar_{UsersBasketballFace}");
        OpSp = Catalogue.Picture($"Dravel/Avtar_{RandomInt}/Face");
    }

    void DrawCandidate(bool soccer)
    {
        Player1Face.Picture = Catalogue.Picture("UserImage/" + State.ususername);
        if (soccer)
        {
            player1Shoes.Picture = Catalogue.Picture("OpponentShoes/8");
            Player2Shoes.Picture = Catalogue.Picture("OpponentShoes/1");
        }

        (State.ususername == "Quelm" ? Player1Face : Player2Face).Element.Size = QuelmsFaceSize;
        ShowCandidates();
        Every(ShuffleInterval, FindUSEllectionOpponent, first: ShuffleDelay);
        RandomInt = State.RivalId == BonceGameManager.ZarvoId ? 1 : 2;
        Log.Debug($"id = {State.RivalId}");
        // Has to come before the next line, which builds the picture's path from
        // State.OpponentName.
        NameOpponent(State.usernames[State.RivalId]);
        Player2Face.Picture = OpSp = Catalogue.Picture("OpponentImage/" + State.OpponentName);
    }

    /// <summary>
    /// Sets the name in memory and in storage together, because the match header reads the stored
    /// one.
    /// </summary>
    static void NameOpponent(string name) => Stored.SetString("opponentname", State.OpponentName = name);

    void FindOpponent()
    {
        // From ten, nine ticks change the picture and the tenth ends the shuffle, about 0.5 + 9 *
        // 0.25 = 2.75 seconds after the start.
        if (OpponentCount <= 1)
        {
            Player2Shoes.Picture = OpShoes;
            FinishShuffle(nameof(FindOpponent));
            return;
        }

        OpponentCount--;
        AvtarCnt--;
        Log.Debug($"{AvtarCnt}");
        Player2Face.Picture = Catalogue.Picture($"OpponentImage/{AvtarCnt}");
        Player2Shoes.Picture = Catalogue.Picture($"OpponentShoes/{AvtarCnt}");
        // The number runs 6, 5, 4, 3, 2, 1, 0 and then starts again at 6, so nine ticks end on 5.
        if (AvtarCnt == 0) AvtarCnt = SoccerFaces;
    }

    void BasketBallFindOpponent()
    {
        if (OpponentCount > 1)
        {
            Player2Face.Picture = Catalogue.Picture($"Dravel/Avtar_{--OpponentCount}/Face");
            return;
        }

        FinishShuffle(nameof(BasketBallFindOpponent));
        StartRoutine(FindResultTextChange());
    }

    void FindUSEllectionOpponent()
    {
        // The test comes before the decrement, so ten ticks pass without any change and the
        // eleventh finishes, about 3 seconds after the start.
        if (OpponentCount-- >= 1) return;
        FinishShuffle(nameof(FindUSEllectionOpponent));
        StartRoutine(FindUSElectionResultTextChange());
    }

    void FinishShuffle(string timer)
    {
        OpponentCount = 0;
        AnimReset();
        Player2Face.Picture = OpSp;
        // The name must be that of the method the timer calls, or the shuffle would go on ticking
        // and schedule further loads.
        CancelTimer(timer);
        // With the two seconds in CoinCollectBootAnimation, the scene loads about three seconds
        // after the shuffle ends.
        After(1, LoadPlaying);
    }

    void LoadPlaying() => StartRoutine(CoinCollectBootAnimation());

    IEnumerator<Wait> STOP()
    {
        yield return Wait.Seconds(1);
        StopSearchOppo();
    }

    IEnumerator<Wait> FindUSElectionResultTextChange()
    {
        yield return Wait.Frame;
        ShowStatus("Loading Match...");
    }

    IEnumerator<Wait> CoinCollectBootAnimation()
    {
        yield return Wait.Seconds(2);
        // Gravity is global to the physics, so it is set for the coming match before its scene
        // loads: -10 for soccer and -50 for basketball.
        Physics2D.Gravity = new(0, State.issoccer ? -10 : -50);
        // The connection is checked only in election mode; if it is missing, the flag is cleared
        // and no scene is loaded.
        if (State.isuselectionmod && !WebAPI.inst.CheckInternetConnection()) BonceUiManager.Inst.isokbuttonclicked = false;
        else Scenes.Load((State.issoccer ? Game.HeadSoccer : Game.Basketball).Facts.Scene);
    }
}
