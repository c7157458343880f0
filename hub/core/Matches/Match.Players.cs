namespace SportsGame.Hub;

// The two sides of the match.
public static partial class Match
{
    const string AvatarFolder = "UserImages/";

    /// <summary>The player: their own name and picture, or their candidate's in election mode.</summary>
    public static Contestant User => IsElection ? Candidate(State.userid) : new(Stored.GetString("UserName"), UserPicture);

    /// <summary>The computer: the avatar that the search found, or the other candidate in election mode.</summary>
    public static Contestant Opponent
    {
        get
        {
            if (IsElection) return Candidate(State.RivalId);
            string name = Stored.GetString("OppoImagenm");
            return new(name, Catalogue.Find<Picture>(AvatarFolder + name));
        }
    }

    /// <summary>The player's photo if they have picked one, else their avatar, whatever the mode.</summary>
    public static Picture? UserPicture =>
        Stored.GetString("filepath") != "" && ManageProfileGloble.Inst.DummyProfile.Picture is { } photo
            ? photo
            : Catalogue.Find<Picture>(AvatarFolder + Stored.GetString("UserImagenm"));

    /// <summary>The candidate of that id.</summary>
    public static Contestant Candidate(string id) =>
        new(State.usernames[id], id == BonceGameManager.ZarvoId ? State.Zarvo : State.Quelm, IsCandidate: true);

    /// <summary>For a scene that is entered without a search: draws an opponent unless one is stored already.</summary>
    public static void EnsureOpponent()
    {
        if (Stored.GetString("OppoImagenm") == "") Stored.SetString("OppoImagenm", Rng.Pick(Avatars.Names));
    }
}
