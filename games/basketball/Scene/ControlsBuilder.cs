namespace SportsGame.Basketball;

/// <summary>The buttons along the bottom of the screen, each with its key.</summary>
internal static class ControlsBuilder
{
    const float RowY = 96, FirstPowerX = -190, PowerSpacing = 150;

    public static SceneObject AddButtons(Canvas hud, PlayerController user)
    {
        var panel = hud.Group("PlayingUi");
        var left = panel.ControlButton("Left", "", Key.Left, icon: "left").At(Anchor.BottomLeft, 115, RowY);
        var right = panel.ControlButton("Right", "", Key.Right, icon: "right").At(Anchor.BottomLeft, 285, RowY);
        left.WithKeys(Key.Left, Key.A).Add(new RunButton(left, PlayerController.Left));
        right.WithKeys(Key.Right, Key.S).Add(new RunButton(right, PlayerController.Right));

        panel.ControlButton("Jump", "Jump", Key.Up, Tone.Green).At(Anchor.BottomRight, -328, RowY)
            .WithKeys(Key.Up, Key.Space).OnPress(user.Jump);
        panel.ControlButton("Throw", "Throw", Key.J, Tone.Gold).At(Anchor.BottomRight, -130, RowY)
            .WithKeys(Key.J, Key.K).OnPress(user.Swing);
        return panel.Owner;
    }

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
        panel.IconButton("Powers", "Icons/star", Tone.Purple, Toggle, size: 72).At(Anchor.Bottom, FirstPowerX - 130, RowY);
        foreach (var (index, (name, icon, start)) in powers.Index())
        {
            var slot = panel.Child($"power_0{index + 1}").At(Anchor.Bottom, FirstPowerX + index * PowerSpacing, RowY + 8);
            var power = slot.PowerButton(name, "Basketball/power-" + icon, Key.D1 + index, () => start(index), size: 92);
            slot.Label("Name", name, Fonts.Outlined(24)).Sized(PowerSpacing, 40).At(0, -70);
            power.Overlay.Hidden().FillAmount = 1;
            power.Add(new PowerLamp(power, index));
            user.powerButtonsList.Add(power);
        }

        return panel.Owner;

        void Toggle()
        {
            if (user.powerButtonsList[0].Element.IsShown) user.ClosePowerPanel();
            else user.OnClickPowerBtn();
        }
    }

    /// <summary>Points out the user's character, who stands at that pixel, and says what it is there for.</summary>
    public static SceneObject AddAdvice(Canvas hud, float userX)
    {
        var advice = hud.Group("Advice");
        advice.Hint("Hint", "Run to the ball, then throw it into the left basket").At(Anchor.Bottom, 0, 204);
        advice.Child("Marker").At(Anchor.Left, userX, 70).Image("You", "Basketball/you").Owner
            .Animated(new Clip().Looping().MoveY((0, 0), (0.4f, 16), (0.8f, 0)));
        return advice.Owner;
    }
}
