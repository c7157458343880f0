/*
 * Lays out the words over the field and ties them to clips that show and hide them by scale. Build
 * hands the objects and animators to the controller and the play manager, and the clips call back
 * into BaseBall_test at set times. AddStrike instead returns its animator and label, which Showman
 * uses. The play manager's Core must be set before Build runs.
 */
namespace SportsGame.Baseball;

/// <summary>The words that come and go over the field: hits, strikes, a new level and the start of play.</summary>
internal static class Calls
{
    /// <summary>Calls stand this far below the top, over the stands, clear of the pitcher and the ball.</summary>
    const float Line = -465;

    public static void Build(Element panel, BaseBall_GamePlayManager play, BaseBall_test events)
    {
        var core = play.Core;
        core.good = Praise(panel, "GOOD", Tone.Blue);
        core.great = Praise(panel, "GREAT", Tone.Green);
        core.perfect = Praise(panel, "PERFECT  +7", Tone.Gold);
        core.amazing = Praise(panel, "AMAZING", Tone.Purple);
        core._7Get = panel.Title("Get7", "+7", 150).At(0, 0).Hidden().Owner;
        core._20Get = panel.Title("Get20", "+20", 150).At(0, 0).Hidden().Owner;
        core.WinText = panel.Label("WinText", "Pass the target!", Fonts.Heading(64)).Sized(900, 100).Hidden().Owner;

        var calls = panel.Child("Calls").At(Anchor.Top, 0, Line);
        // Empty until the "levelup" clip runs: its events write the level at 0.01 seconds, and at
        // 1.6 blank the text and clear the flag.
        var level = Ribbon(calls, "", Tone.Purple);
        core.LevelText = level.Label;
        // One animator holds five calls, each under its own flag. The home run's ribbon sits 1005
        // below the others, so 1470 under the top. The win's fireworks run from 0.02 to 1.2
        // seconds.
        core.animscore = calls.Owner.Animated()
            .While("_1Run", Pop(Word(calls, "+1 RUN"), 1.9f))
            .While("_3Run", Pop(Word(calls, "+3 RUNS"), 1.9f))
            .While("_7Run", Unfold(Ribbon(calls, "HOME RUN!", Tone.Gold).At(0, -1005), 1.95f))
            .While("levelup", Unfold(level, 1.6f)
                .Event(0.01f, events.LevelText).Event(0.02f, Chime).Event(1.6f, events.closelevelanim))
            .While("win", Unfold(Ribbon(calls, "TARGET MET!", Tone.Green), 1.8f)
                .Event(0.01f, Chime).Event(0.02f, events.PlayFireWork).Event(1.2f, events.StopFireWork));

        var start = Ribbon(calls, "PLAY BALL!", Tone.Green).Hidden();
        play.Banner = start.Owner;
        play.BannerAnim = start.Owner.Animated().While("Banner", Unfold(start, 1.8f)
            .Event(0.01f, () => BaseBall_SoundManager.Play(Sounds.Go)).Event(1.8f, events.DisplayWinText));

        var golden = Ribbon(calls, "GOLDEN BALL", Tone.Gold).Hidden();
        core.GoldenApprove = golden.Owner;
        // The flag starts out true, so the clip needs no one to set it first. At 1.49 seconds the
        // flag falls, and at 1.5 the ribbon's object is switched off and the level image comes
        // back.
        golden.Owner.Animated().Starting("GoldenApprove", true)
            .While("GoldenApprove", Unfold(golden, 1.5f)
                .Event(1.49f, events.FalseGoldenAnim).Event(1.5f, events.CloseGoldenAnim));
    }

    /// <summary>The call of a strike, and the line of advice under it.</summary>
    public static (Animator Call, Label Advice) AddStrike(Element panel, BaseBall_Ball_Controller core)
    {
        // Scale 0 keeps the call out of sight until "call" fires. The advice is a child, so it
        // pops along with it.
        var strike = panel.Child("Strike").At(Anchor.Top, 0, Line).Scaled(0);
        strike.Label("Call", "STRIKE!", Fonts.Heading(150).In(Color.Hex(0xFF6B7D))).Sized(900, 220);
        var advice = strike.Label("Advice", "", Fonts.Heading(68)).Sized(900, 110).At(0, -140);
        core.TryAgain_Panel = panel.Badge("TryAgain", "TRY AGAIN", Tone.Blue, 380, 88).At(0, -60).Hidden().Owner;
        return (strike.Owner.Animated().Once("call", Pop(strike, 1.8f)), advice);
    }

    static void Chime() => BaseBall_SoundManager.Play(Sounds.PowerUp);

    static Label Word(Element calls, string text) => calls.Title(text, text, 160).Scaled(0);

    static Banner Ribbon(Element calls, string text, Tone tone)
    {
        var banner = calls.Banner("Banner", text).At(0, 0);
        banner.Label.Style = Fonts.Heading(140);
        banner.Dye(tone);
        return banner;
    }

    static SceneObject Praise(Element panel, string text, Tone tone)
    {
        var holder = panel.Child(text).At(Anchor.Bottom, 0, 250).Hidden();
        var badge = holder.Child("Pop").Scaled(0);
        // The width grows with the text: "GOOD" has 4 characters and gets 170 + 34 * 4 = 306.
        badge.Badge("Badge", text, tone, 170 + 34 * text.Length, 110);
        holder.Owner.Animated(Pop(badge, 1.95f));
        return holder.Owner;
    }

    /// <summary>
    /// Overshoots to 1.18, settles at 1 and drifts to 1.04 before it vanishes; with 1.9 seconds the
    /// drift ends at 1.75. For the key times to stay in order, seconds must exceed 0.43.
    /// </summary>
    static Clip Pop(Widget word, float seconds) =>
        new Clip().On(word.Owner).Scale((0, 0), (0.16f, 1.18f), (0.28f, 1), (seconds - 0.15f, 1.04f), (seconds, 0));

    /// <summary>
    /// Opens and closes in height alone, with X and Z held at 1, while the label drops onto it from
    /// 1.4 times its size. Here seconds must exceed 0.34, or the closing would begin before the
    /// opening is done.
    /// </summary>
    static Clip Unfold(Banner banner, float seconds) => new Clip()
        .On(banner.Owner).ScaleX((0, 1)).ScaleZ((0, 1)).ScaleY((0, 0), (0.18f, 1), (seconds - 0.16f, 1), (seconds, 0))
        .On(banner.Label.Owner).Scale((0, 1.4f), (0.25f, 0.94f), (0.38f, 1));
}
