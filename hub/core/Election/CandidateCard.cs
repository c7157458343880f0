/*
 * Lays out one candidate's card and fills it in two stages. Build gives it a known id, the name
 * held by BonceGameManager and dashes for scores, and Show later overwrites these from one record
 * of the board. The candidate's id travels as the button's tag, which ElectionPollHandle stores as
 * the player's side after a click. Show leaves the highlight as it was, so the poll has to call
 * ShowPicked again once both cards are filled.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Hub;

/// <summary>One candidate of the election poll: picture, name, points, and the button that picks their side.</summary>
public sealed class CandidateCard : Widget
{
    const string PictureFolder = "Us_Election/", Unknown = "-";
    /// <summary>
    /// The middle of the score rows and the button. A row 420 wide spans -70 to 350, inside the
    /// card's right edge at 380.
    /// </summary>
    const float Column = 140;

    readonly Card card;
    readonly Image picture;
    readonly Label name, total, headSoccer, otherGames, invitation;

    CandidateCard(Card card, ElectionPollHandle poll)
    {
        this.card = card;
        picture = card.Portrait("Portrait", 220).At(-232, 46).Image;
        name = card.Label("Name", "", Fonts.Heading(58)).Sized(270, 84).At(-232, -122);
        total = AddScore("Total points", 122, Fonts.Score(54).In(Theme.Yellow), height: 76);
        headSoccer = AddScore("Head soccer", 50, Fonts.Bold(34), height: 52);
        otherGames = AddScore("Other games", -10, Fonts.Bold(34), height: 52);

        var button = card.Image("Side", poll.unselectimage).Sized(400, 100).At(Column, -112);
        invitation = button.Label("Label", "", Fonts.OnGloss(38)).Stretched(16, 0, 16, 14);
        // The click hands over the button, not an id. Its tag is read only then, so the pick stays
        // right after Show has put another candidate on the card.
        Button = button.Clickable(() => poll.selectplayerbtn(button.Owner)).Springy().Owner;
    }

    /// <summary>Its name and its tag are the candidate's id.</summary>
    public SceneObject Button { get; }

    internal static CandidateCard Build(Widget parent, string id, ElectionPollHandle poll)
    {
        var panel = parent.Card("Candidate").Sized(760, 380);
        var card = panel.Add(new CandidateCard(panel, poll));
        card.ShowCandidate(id, BonceGameManager.Inst.usernames[id]);
        card.ShowPicked(false);
        return card;
    }

    /// <summary>Shows that record of each of the board's arrays.</summary>
    internal void Show(JsonNode board, int record)
    {
        ShowCandidate(Value("bonce", "uid", TextForms.NameLength), Value("bonce", "u_name", TextForms.NameLength));
        total.Text = Value("total_score", "score", TextForms.ScoreLength);
        headSoccer.Text = Value("bonce", "score", TextForms.ScoreLength);
        otherGames.Text = Value("basketball", "score", TextForms.ScoreLength);

        // Quotes are trimmed before the cut, so they take up none of the allowed length. A score
        // of 15 digits shows its first 12.
        string Value(string array, string field, int most) =>
            TextForms.Bounded(BasicStuff.Unquoted(board.Field(array).Item(record).Field(field)), most);
    }

    internal void ShowPicked(bool picked)
    {
        invitation.Text = picked ? "Your side" : "Choose";
        (card.RimColor, card.Rim) = picked ? (Theme.Mint, 8) : (Color.White.WithAlpha(0.3f), 4);
    }

    void ShowCandidate(string id, string candidate)
    {
        // The poll compares tags to find the picked side, so the id has to change together with
        // the name and picture.
        Button.Name = Button.Tag = id;
        name.Text = candidate;
        // The shown name is also the picture's key in the catalogue, so a renamed candidate needs
        // a picture of that name.
        picture.Picture = Catalogue.Find<Picture>(PictureFolder + candidate);
    }

    Label AddScore(string title, float y, TextStyle style, float height)
    {
        var row = card.Well(title, 18).Sized(420, height).At(Column, y);
        row.Label("Title", title, Fonts.Caption().Left()).Stretched(22, 0, 190, 0);
        return row.Label("Score", Unknown, style.Right()).Stretched(220, 0, 26, 0);
    }
}
