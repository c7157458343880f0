/*
 * Assembles the poll's widgets and hands them to the component that runs them. The pictures are
 * set first, the cards next and the button list last, because each step reads what the one before
 * has set.
 */
namespace SportsGame.Hub;

public sealed partial class ElectionPollHandle
{
    /// <summary>
    /// Cards 760 wide then reach from 90 to 850 on either side, which fills the 1700 and leaves 180
    /// between them for the labels and spinner.
    /// </summary>
    const float CardOffset = 470;

    /// <summary>Builds the poll, 1700 by 380, in the middle of its parent. A side can be picked at once.</summary>
    public static ElectionPollHandle Build(Widget parent)
    {
        var root = parent.Child("ElectionPoll").Sized(1700, 380);
        var poll = root.Add(new ElectionPollHandle
        {
            selectimage = Catalogue.Picture("Hub/side-picked"),
            unselectimage = Catalogue.Picture("Hub/side-open"),
        });
        poll._1 = CandidateCard.Build(root, BonceGameManager.ZarvoId, poll).At(-CardOffset, 0);
        poll._2 = CandidateCard.Build(root, BonceGameManager.QuelmId, poll).At(CardOffset, 0);
        // Selecting a side walks this array. The frame that selectdefaultplayer waits lets it be
        // filled first, even if OnEnable runs during Add.
        poll.playerbuttons = [poll._1.Button, poll._2.Button];

        root.Label("Versus", "VS", Fonts.Title(84)).Sized(170, 130).At(0, 20);
        var spinner = new Ring { Thickness = 8, Color = Theme.Yellow, TrackColor = Theme.Track, FillAmount = 0.3f };
        poll.Loder = root.Child("Loder").Sized(60).At(0, -90).Add(spinner).Owner;
        poll._3 = root.Label("Counting", "Counting...", Fonts.Caption(26)).Sized(170, 40).At(0, -150).Owner;
        return poll;
    }
}
