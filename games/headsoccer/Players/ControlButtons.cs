namespace SportsGame.HeadSoccer;

/// <summary>A button that walks the user's character for as long as it is held.</summary>
internal class WalkButton(float direction) : Component
{
    Button button = null!;

    protected override void OnCreate() => button = Owner.Require<Button>().OnPress(Walk, () => PlayerMovment.inst.Stop());

    // A key that is still held takes over at the kick-off, and when the other key is let go.
    protected override void OnFrame()
    {
        if (button.IsDown && PlayerMovment.inst.horizontalAxis == 0) Walk();
    }

    void Walk() => PlayerMovment.inst.Move(direction);
}

/// <summary>The walk-left button.</summary>
internal sealed class SoccerLeftButtonTest() : WalkButton(PlayerMovment.Left);

/// <summary>The air-shot button, which kicks as it goes down.</summary>
internal sealed class SoccerTestButtonClicks : Component
{
    protected override void OnCreate() => Owner.Require<Button>().OnPress(() => PlayerMovment.inst.ShootinAir());
}
