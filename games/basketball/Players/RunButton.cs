namespace SportsGame.Basketball;

/// <summary>A button that runs the user's character for as long as it is held.</summary>
internal sealed class RunButton(Button button, float direction) : Component
{
    protected override void OnCreate() => button.OnPress(Run, () => PlayerController.Inst.Stop());

    // A key that is still held takes over at the tip-off, after a power, and when the other key is let go.
    protected override void OnFrame()
    {
        if (button.IsDown && !PlayerController.Inst.IsMoving && !Player.Inst.isjumppowerused) Run();
    }

    void Run() => PlayerController.Inst.Move(direction);
}
