/*
 * Fills the HUD's bottom row: walking buttons, jump, lob and shoot, then a bar of power buttons.
 * Build wires presses to the user's PlayerMovment or the PowerUpManager, so both must exist before
 * it runs, and it returns the panel's owner, which PlayingScene hands to ScreenShoot. AddAdvice is
 * separate and makes the hint that the game manager holds.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The buttons along the bottom of the screen, each with its key.</summary>
internal static class ControlsBuilder
{
    const float FirstPowerX = 590, PowerSpacing = 122;

    /// <summary>Returns the panel that holds them all.</summary>
    public static SceneObject Build(Canvas hud, PlayerMovment user, PowerUpManager powers)
    {
        var panel = hud.Group("ButtonPanel");
        panel.LeftButton().Add(new SoccerLeftButtonTest());
        panel.RightButton().Add(new WalkButton(PlayerMovment.Right));

        panel.JumpButton(fromRight: 2).OnPress(user.Jump);
        panel.ActionButton("Lob", Key.J, fromRight: 1).Add(new SoccerTestButtonClicks());
        panel.ActionButton("Shoot", Key.K, fromRight: 0).OnPress(user.ShootGround);

        AddPowerBar(panel, powers);
        return panel.Owner;
    }

    /// <summary>Points out the user's character, and says what it is there for.</summary>
    public static SceneObject AddAdvice(Canvas hud)
    {
        var advice = hud.Group("Advice");
        advice.Hint("Hint", "Head or kick the ball into the left goal").At(Anchor.Centre, 0, -290);
        advice.YouMarker().At(594, 90);
        return advice.Owner;
    }

    static void AddPowerBar(Element panel, PowerUpManager powers)
    {
        (string Name, string Icon, Action<int> Start)[] bar =
        [
            ("Fireball", "fire", powers.OnFireballPower),
            ("Big goal", "goal", powers.OnLargeGoalPower),
            ("+30 s", "time", _ => powers.AddExtraTimeForGame()),
            ("Ice wall", "wall", powers.OnFreezePower),
            ("Freeze", "freeze", powers.OnFreezeAIPower),
            ("No ball", "vanish", powers.OnInvisibleBallPower),
        ];

        // The toggle takes the slot before the first power, nudged by 8: 590 - 122 + 8 = 476.
        panel.IconButton("Powers", "HeadSoccer/power-bar", Tone.Purple, powers.OnOffPowerButtons, size: 72)
            .At(Anchor.BottomLeft, FirstPowerX - PowerSpacing + 8, ControlRow.Y);
        // The position in the bar fixes three things at once: the key (D1 to D6), the place (index
        // 5 lies at 590 + 5 * 122 = 1200) and the number passed to the power's handler. The same
        // order fills powerButtonsList, so a handler's number is also its button's place there,
        // provided the list starts empty.
        foreach (var (index, (name, icon, start)) in bar.Index())
        {
            var button = panel.PowerButton(name, "HeadSoccer/power-" + icon, Key.D1 + index, () => start(index), size: 92);
            button.At(Anchor.BottomLeft, FirstPowerX + index * PowerSpacing, ControlRow.Y + 8);
            button.Label("Name", name, Fonts.Outlined(24)).Sized(PowerSpacing + 10, 40).At(Anchor.Bottom, 0, -20);
            button.Overlay.Hidden().FillAmount = 1;
            powers.powerButtonsList.Add(button);
        }
    }
}
