namespace SportsGame.TableTennis;

/// <summary>The loading indicator, which hides itself if nothing else does.</summary>
internal sealed class TableTennis_Loading : Component
{
    public static TableTennis_Loading Inst = null!;

    /// <summary>Has the triggers "Play", "PlayHD" and "Stop".</summary>
    public required Animator anim;

    public void ShowLodingIndicator()
    {
        if (Transform.LocalScale.X >= 1) return;

        Owner.Scaled(1);
        anim.SetTrigger(TableTennis_GS.GetCurrentScene == "Menu" ? "PlayHD" : "Play");
        After(TableTennis_GS.Inst.UIClickThresholdTime, HideLodingIndicator);
    }

    public void HideLodingIndicator()
    {
        CancelTimer(nameof(HideLodingIndicator));
        Owner.Scaled(0);
        anim.SetTrigger("Stop");
    }

    protected override void OnCreate() => Inst = this;
}
