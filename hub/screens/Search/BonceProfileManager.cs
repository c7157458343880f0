/*
 * On start, fills a match header from what the opponent search left in BonceGameManager and in
 * storage.
 */
namespace SportsGame.Hub;

/// <summary>Fills a big-headed match's header with the two names and pictures.</summary>
public sealed class BonceProfileManager : Component
{
    public required Label UserName, OpponentName;
    public required Image UserPic, OpponentPic;

    protected override void OnStart()
    {
        var state = BonceGameManager.Inst;
        OpponentName.Text = Stored.GetString("opponentname");
        if (state.isuselectionmod)
        {
            UserName.Text = state.username;
            UserPic.Picture = Catalogue.Picture("OpponentImage/" + state.ususername);
            // In election mode the opponent's name is also the name of the picture file.
            OpponentPic.Picture = Catalogue.Picture("UserImage/" + OpponentName.Text);
        }
        else
        {
            UserName.Text = Stored.GetString("username");
            // UserAvtar holds the opponent's number here, as drawn by the search; UserPic keeps
            // the picture it was built with.
            OpponentPic.Picture = Catalogue.Picture($"AISprite/{state.UserAvtar}");
        }
    }
}
