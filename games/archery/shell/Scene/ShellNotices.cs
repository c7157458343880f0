/*
 * Builds the pop-ups and connects each to the object that answers its buttons. Plain notices are
 * stored in fields of Level and call its methods. The others belong to a component of their own,
 * which is added first because its methods are passed to the notice, and which then receives the
 * notice in a field. Nothing is opened here, so those fields must be filled before the shell's
 * code uses them.
 */
namespace SportsGame.Archery;

/// <summary>The shell's small pop-ups. Most of them wait for a server that it does not have.</summary>
internal static class ShellNotices
{
    public static void Build(Canvas canvas, Level level)
    {
        AddVideoNotices(canvas, level);
        level.CloseEmptyNameBox = canvas.Notice("EmptyName", "No name", "Please enter a name.", level.CloseEmptyName);
        // There are two ways out: the "Coins" button runs BuyCoinS, and the close button added
        // below runs Close_Buy_pop.
        level.less_coin_pop = canvas.Notice("FewCoins", "Not enough coins", "You need more coins.", level.BuyCoinS, "Coins");
        level.less_coin_pop.Popup.AddClose(level.Close_Buy_pop);
        level.NoNetwork = canvas.Notice("NoNetwork", "No connection", "Please check your network.", level.onCloseNetworkPopUp);
        level.ChipsUpdate = canvas.Notice("ChipsUpdate", "Coins", "Your balance has changed.", level.onCloseUpdateChipsPopUp);
        level.TimeoutPopup = canvas.Notice("Timeout", "Time out", "That took too long.", level.OnClickOkBtnTimeOutPopup);

        // Must exist before its notice, since the button is bound to this instance's OnReconnect.
        var home = canvas.Add(new Home());
        home.HomePopup = canvas.Notice("Idle", "Still there?", "You have been away for a while.", home.OnReconnect);
        var share = canvas.Add(new ShareWithFaceBook());
        share.SharePop =
            canvas.Notice("ShareBonus", "Share", "Tell your friends about your bonus!", share.OnClickSubmitBtn, "Share");
        share.SharePop.Popup.AddClose(share.OnCloseBtn);

        AddRating(canvas);
        AddFeedback(canvas);
        AddServiceNotices(canvas, level);
    }

    static void AddVideoNotices(Canvas canvas, Level level)
    {
        // The offer and the success notice both take the amount from Purse.VideoReward, so the two
        // texts agree when it changes.
        level.VideoPopup = canvas.Notice(
            "VideoOffer", "Free coins", $"Watch a short video for {Purse.VideoReward} coins.",
            level.ShowVidooOnclickPopupShowBtn, "Watch");
        // The Back key does the same as the close button, so leaving by key also passes through
        // Level.
        level.VideoPopup.Popup.AddClose(level.CloseVideoOnclickPopupCloseBtn).WithKeys(Key.Back);
        level.Video = canvas.Notice("VideoNotLoaded", "No video yet", "Please try again in a moment.", level.videoClose);
        level.VideoSuccess =
            canvas.Notice("VideoReward", "Well done!", $"You got {Purse.VideoReward} coins.", level.CloseSuccesVideoPopup);
    }

    static void AddRating(Canvas canvas)
    {
        var rate = canvas.Add(new RateUS());
        rate.RatePop = canvas.Notice("Rate", "Rate us", "How do you like archery?", rate.OnSubmitBtn, "Submit");
        rate.RatePop.Popup.AddClose(rate.OnCloseBtn);
        var row = rate.RatePop.Popup.AddSection("Stars", 140).Row(16);
        // Places are numbered from 1 but the array counts from 0: the third place calls
        // setRateBtn(3), and its filled star is rateStar[2]. The filled star is a closed child of
        // the empty one, so opening it covers the place without moving anything in the row.
        rate.rateStar = [.. Enumerable.Range(1, 5).Select(stars =>
        {
            var place = row.Image($"Rate{stars}", "Archery/star-place").Sized(120);
            place.Clickable(() => rate.setRateBtn(stars));
            return place.Image("Star", "Icons/star").Sized(130).Closed().Owner;
        })];
    }

    static void AddFeedback(Canvas canvas)
    {
        // The form and its thank-you notice share this group as their parent.
        var root = canvas.Group("FeedbackScreen");
        var screen = root.Add(new FeedbackScreen());
        // Wrapped in a Notice by hand, because this card is filled with text fields and its own
        // send button instead of a message.
        var popup = (screen.Feedback = new Notice(root.Popup("Feedback", "Feedback"))).Popup;
        popup.AddClose(screen.OnClickClosebtnOffedaback);
        screen.EmailIDTxt = popup.AddSection("Address", 100).TextField("Email", "Your e-mail address", 64, 820);
        screen.DescriptionTxt = popup.AddSection("Words", 100).TextField("Description", "What could be better?", 200, 820);
        // Starts empty and is handed to FeedbackScreen, which holds it for its warnings.
        screen.AlertMsg = popup.AddSection("Alert", 56).Label("Alert", "", Fonts.Bold(38).In(Tone.Red.Top));
        screen.sendBtn = popup.AddButton("Send", Tone.Green, screen.OnSendButtonClick);
        screen.FDALert = root.Notice("Thanks", "Thank you!", "We read every word.", screen.OnClickOKbtnOffedabackalert);
    }

    static void AddServiceNotices(Canvas canvas, Level level)
    {
        var offline = canvas.Badge("ConnectionLost", "Offline", Tone.Grey, 240, 64).At(Anchor.BottomLeft, 160, 110);
        // Puts the badge first among the canvas's children, ahead of the pop-ups that were added
        // before it.
        offline.Owner.SiblingIndex = 0;
        offline.Clickable(level.NetworkPopup);
        // Level and ConnectionLost are given the same object, so a change that one makes to the
        // badge is seen by the other.
        canvas.Add(new ConnectionLost(level.NetworkPop_D = offline.Owner));
        // Scale 0 keeps the card out of sight while it and its component stay in the scene.
        canvas.Popup("Maintenance", "Maintenance", "Archery will be back shortly.").Scaled(0).Add(new MaintenanceMode());

        var check = canvas.Add(new VersionCheck());
        // Title and message are left empty at this point; only the button's action is fixed.
        check.MainPopup = canvas.Notice("Version", "", "", check.OnCLickOkBtn);
        // The two buttons stand where the prompt puts them, not in the card's row.
        var update = canvas.Add(new VersionUpdate { Popup = canvas.Popup("Update", "", "").Scaled(0) });
        var choices = update.Popup.AddSection("Choices", 200);
        // Later takes the mirrored X of BesideLater at the same Y, which leaves the other side for
        // Update. HideParent is chained to the end of Hide, so the parent goes only after the card
        // has.
        update.laterBtn = choices.Button("Later", "Later", Tone.Blue, () => update.Hide().Then(update.HideParent), width: 180)
            .At(-VersionUpdate.BesideLater.X, VersionUpdate.BesideLater.Y).Owner;
        // Opens the store page and leaves the prompt standing; only Later hides it from here.
        update.UpdateBtn = choices.Button("Update", "Update", Tone.Green, AppServices.Links.OpenStorePage, width: 180);
    }
}
