/*
 * Checks a player's address and description and shows what is wrong with them. Typing runs
 * CheckInput, which enables the button on length alone; OnSendButtonClick then applies the
 * stricter tests. OnReceiveSuccess handles a reply by thanking the player and closing both this
 * notice and the rating one.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SportsGame.Archery;

/// <summary>Takes an address and a description. There is nowhere to send them.</summary>
internal sealed class FeedbackScreen : NamedScreen
{
    const string Word = "[a-z0-9!#$%&'*+/=?^_`{|}~-]+", DomainLabel = "[a-z0-9](?:[a-z0-9-]*[a-z0-9])?";
    const int Shortest = 2;

    public static FeedbackScreen Inst = null!;

    public Notice Feedback = null!, FDALert = null!;
    public TextField EmailIDTxt = null!, DescriptionTxt = null!;
    public Button sendBtn = null!;
    public Label AlertMsg = null!;

    public static bool isValidEmail(string text) => Regex.IsMatch(
        text, $@"\A{Word}(?:\.{Word})*@(?:{DomainLabel}\.)+{DomainLabel}\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static string GetSelectedMsg(int SelectedID) => SelectedID switch
    {
        0 => "Cheating",
        1 => "Abusing",
        2 => "Inappropriate Profile Picture",
        _ => "",
    };

    public void OpenFeedbackBox()
    {
        OnOpened();
        Feedback.Open();
    }

    public void OnClickClosebtnOffedaback() => Feedback.Close();

    public void OpenFeedabckAlertpopup() => FDALert.Open();

    public void OnClickOKbtnOffedabackalert() => FDALert.Close();

    public void OnSendButtonClick()
    {
        // Line breaks and tabs become visible marks before trimming, so "a", a newline and "b"
        // give "a#@#b", and Trim removes only spaces at the ends.
        string description = Regex.Replace(DescriptionTxt.Text, "[\t\n\r]", "#@#").Trim(' ');
        // The address is judged first, so one objection shows at a time. An empty objection means
        // both passed, which clears the description.
        string objection = !isValidEmail(EmailIDTxt.Text) ? "Invalid Email Id !!"
            : description.Length < Shortest ? "Enter some description !!" : "";
        if (objection == "") DescriptionTxt.Text = "";
        AlertMsg.Text = objection;
    }

    public void OnReceiveSuccess(JsonNode? reply)
    {
        OpenFeedabckAlertpopup();
        RateUS.Inst.OnCloseBtn();
        Feedback.Close();
        // A missing or unreadable flag counts as false.
        GS.Inst.userinfo.isFeedBackSent = bool.TryParse(reply.Field("data").Field("flag").Text(), out bool flag) && flag;
    }

    protected override void OnCreate()
    {
        Inst = this;
        EmailIDTxt.Changed += CheckInput;
        DescriptionTxt.Changed += CheckInput;
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        // A stored address is filled in and locked; without one the player types it.
        if (Stored.GetString("Email") is not "" and var address)
            (EmailIDTxt.Text, EmailIDTxt.Interactable) = (TextForms.Bounded(address, EmailIDTxt.MaxLength), false);
        sendBtn.Interactable = false;
    }

    protected override void OnOtherOpened()
    {
        base.OnOtherOpened();
        AlertMsg.Text = DescriptionTxt.Text = EmailIDTxt.Text = "";
    }

    /// <summary>
    /// Reads both fields whichever changed, and clears the last objection as soon as the player
    /// edits.
    /// </summary>
    void CheckInput(string changed) =>
        (AlertMsg.Text, sendBtn.Interactable) =
            ("", DescriptionTxt.Text.Length >= Shortest && EmailIDTxt.Text.Length >= Shortest);
}
