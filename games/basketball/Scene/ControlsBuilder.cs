/*
 * Fills the HUD with the run, jump and throw buttons, the foldable power panel and the opening
 * hint. Presses go on to PlayerController and Player, which decide for themselves whether to act.
 * AddPowers also fills the player's powerButtonsList, which IsReady and the overlay countdown
 * index, so it must run before a power is asked for.
 */
namespace SportsGame.Basketball;

/// <summary>The buttons along the bottom of the screen, each with its key.</summary>
internal static class ControlsBuilder
{
    const float FirstPowerX = -190, PowerSpacing = 150;

    public static SceneObject AddButtons(Canvas hud, PlayerController user)
    {
        var panel = hud.Group("PlayingUi");
        var left = panel.LeftButton();
        var right = panel.RightButton();
        left.WithKeys(Key.Left, Key.A).Add(new RunButton(left, PlayerController.Left));
        right.WithKeys(Key.Right, Key.S).Add(new RunButton(right, PlayerController.Right));

        panel.JumpButton(fromRight: 1).WithKeys(Key.Up, Key.Space).OnPress(user.Jump);
        panel.ActionButton("Throw", Key.J, fromRight: 0).WithKeys(Key.J, Key.K).OnPress(user.Swing);
        return panel.Owner;
    }

    /// <summary>
    /// The order of the powers must match Player's button constants, since the index sets key,
    /// slot, lamp and place in the list: Power_1 stands second because FireButton is 1.
    /// </summary>
    public static SceneObject AddPowers(Canvas hud, Player user)
    {
        (string Name, string Icon, Action<int> Start)[] powers =
        [
            ("Stone lid", "stone", user.Power_2),
            ("Fire dunk", "fire", user.Power_1),
            ("Steal", "steal", user.Power_3),
            ("Jump shot", "jump", user.Power_4),
        ];

        var panel = hud.Group("PowerPanel");
        panel.IconButton("Powers", "Icons/star", Tone.Purple, Toggle, size: 72)
            .At(Anchor.Bottom, FirstPowerX - 130, ControlRow.Y);
        foreach (var (index, (name, icon, start)) in powers.Index())
        {
            // The four slots lie at X -190, -40, 110 and 260.
            var slot = panel.Child($"power_0{index + 1}").At(Anchor.Bottom, FirstPowerX + index * PowerSpacing, ControlRow.Y + 8);
            var power = slot.PowerButton(name, "Basketball/power-" + icon, Key.D1 + index, () => start(index), size: 92);
            slot.Label("Name", name, Fonts.Outlined(24)).Sized(PowerSpacing, 40).At(0, -70);
            // A hidden overlay counts as not busy in IsReady, and the full amount is where
            // PowerProgressOff starts: 40 steps of 0.025, one each 0.125 seconds, take about 5
            // seconds.
            power.Overlay.Hidden().FillAmount = 1;
            power.Add(new PowerLamp(power, index));
            user.powerButtonsList.Add(power);
        }

        return panel.Owner;

        void Toggle()
        {
            // The first button speaks for the whole panel, as they fold together; before the game
            // starts neither call scales anything.
            if (user.powerButtonsList[0].Element.IsShown) user.ClosePowerPanel();
            else user.OnClickPowerBtn();
        }
    }

    /// <summary>Points out the user's character, who stands at that pixel, and says what it is there for.</summary>
    public static SceneObject AddAdvice(Canvas hud, float userX)
    {
        var advice = hud.Group("Advice");
        advice.Hint("Hint", "Run to the ball, then throw it into the left basket").At(Anchor.Bottom, 0, 204);
        advice.YouMarker().At(Anchor.Left, userX, 70);
        return advice.Owner;
    }
}
