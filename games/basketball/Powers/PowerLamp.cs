namespace SportsGame.Basketball;

/// <summary>Greys a power's button while pressing it would do nothing.</summary>
internal sealed class PowerLamp(PowerButton power, int index) : Component
{
    bool isLit = true;

    protected override void OnFrame()
    {
        if (isLit == Player.Inst.IsReady(index)) return;

        isLit = !isLit;
        power.Button.Look.Tone = isLit ? Tone.Purple : Tone.Grey;
        power.Icon.Color = Color.White.WithAlpha(isLit ? 1 : 0.6f);
    }
}
