namespace SportsGame.HeadSoccer;

/// <summary>The buttons along the bottom of the screen, each with its key.</summary>
internal static class ControlsBuilder
{
    const float RowY = 96, FirstPowerX = 590, PowerSpacing = 122;

    /// <summary>Returns the panel that holds them all.</summary>
    public static SceneObject Build(Canvas hud, PlayerMovment user, PowerUpManager powers)
    {
        var panel = hud.Group("ButtonPanel");
        panel.ControlButton("Left", "", Key.Left, icon: "left").At(Anchor.BottomLeft, 115, RowY).Add(new SoccerLeftButtonTest());
        panel.ControlButton("Right", "", Key.Right, icon: "right").At(Anchor.BottomLeft, 285, RowY)
            .Add(new WalkButton(PlayerMovment.Right));

        panel.ControlButton("Jump", "Jump", Key.Up, Tone.Green).At(Anchor.BottomRight, -526, RowY).OnPress(user.Jump);
        panel.ControlButton("Lob", "Lob", Key.J, Tone.Gold).At(Anchor.BottomRight, -328, RowY).Add(new SoccerTestButtonClicks());
        panel.ControlButton("Shoot", "Shoot", Key.K, Tone.Gold).At(Anchor.BottomRight, -130, RowY).OnPress(user.ShootGround);

        AddPowerBar(panel, powers);
        return panel.Owner;
    }

    /// <summary>Points out the user's character, and says what it is there for.</summary>
    public static SceneObject AddAdvice(Canvas hud)
    {
        var advice = hud.Group("Advice");
        advice.Hint("Hint", "Head or kick the ball into the left goal").At(Anchor.Centre, 0, -290);
        var marker = advice.Child("Marker").At(594, 90).Image("You", "HeadSoccer/you");
        marker.Owner.Animated(new Clip().Looping().MoveY((0, 0), (0.4f, 16), (0.8f, 0)));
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

        panel.IconButton("Powers", "HeadSoccer/power-bar", Tone.Purple, powers.OnOffPowerButtons, size: 72)
            .At(Anchor.BottomLeft, FirstPowerX - PowerSpacing + 8, RowY);
        foreach (var (index, (name, icon, start)) in bar.Index())
        {
            var button = panel.PowerButton(name, "HeadSoccer/power-" + icon, Key.D1 + index, () => start(index), size: 92);
            button.At(Anchor.BottomLeft, FirstPowerX + index * PowerSpacing, RowY + 8);
            button.Label("Name", name, Fonts.Outlined(24)).Sized(PowerSpacing + 10, 40).At(Anchor.Bottom, 0, -20);
            button.Overlay.Hidden().FillAmount = 1;
            powers.powerButtonsList.Add(button);
        }
    }
}
