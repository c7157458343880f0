namespace SportsGame.Hub;

// The two sides of the match.
public static partial class Match
{
    /// <summary>The player: their own name and picture, or their candidate's in election mode.</summary>
    public static Contestant User => IsElection
        ? Candidate(State.userid)
        : new(Stored.GetString("UserName"), UserPicture, Person: Avatars.Find(Stored.GetString("UserImagenm")) ?? Avatars.Guest);

    /// <summary>The computer: the avatar that the search found, or the other candidate in election mode.</summary>
    public static Contestant Opponent
    {
        get
        {
            if (IsElection) return Candidate(State.RivalId);
            string name = Stored.GetString("OppoImagenm");
            return new(name, Avatar(name));
        }
    }

    /// <summary>The player's photo if they have picked one, else their avatar, whatever the mode.</summary>
    public static Picture? UserPicture =>
        Stored.GetString("filepath") != "" && ManageProfileGloble.Inst.DummyProfile.Picture is { } photo
            ? photo
            : Avatar(Stored.GetString("UserImagenm"));

    /// <summary>The avatar of that name, or null if there is none. Each name is looked up once a run.</summary>
    public static Picture? Avatar(string name) => Runtime.System<AvatarPictures>().Find(name);

    /// <summary>The candidate of that id.</summary>
    public static Contestant Candidate(string id) =>
        new(State.usernames[id], id == BonceGameManager.ZarvoId ? State.Zarvo : State.Quelm, IsCandidate: true);

    /// <summary>
    /// Shows both sides on a header or a result of the game's own, as they stand now; without a picture, only the names. In
    /// election mode an id that names no candidate leaves them as they are.
    /// </summary>
    public static void ShowPlayers(
        Label userName, Image? userPicture, Label opponentName, Image? opponentPicture, bool capitals = false)
    {
        if (IsElection && !State.usernames.ContainsKey(State.userid)) return;

        User.ShowOn(userName, userPicture, capitals);
        Opponent.ShowOn(opponentName, opponentPicture, capitals);
    }

    /// <summary>For a scene that is entered without a search: draws an opponent unless one is stored already.</summary>
    public static void EnsureOpponent()
    {
        if (Stored.GetString("OppoImagenm") == "") Stored.SetString("OppoImagenm", Rng.Pick(Avatars.Names));
    }
}

// Headers show the players again on every frame, which must not build a path each time.
sealed class AvatarPictures : EngineSystem
{
    readonly Dictionary<string, Picture?> found = [];

    public Picture? Find(string name)
    {
        if (!found.TryGetValue(name, out var picture)) found[name] = picture = Catalogue.Find<Picture>("UserImages/" + name);
        return picture;
    }
}
