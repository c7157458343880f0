namespace SportsGame.Pool;

/// <summary>The rules and the controls, opened from the settings.</summary>
internal sealed class Help : Component
{
    public required ScrollView scrollRct;

    public void OnClickClose()
    {
        Pool_SoundManager.Click();
        GC.ScaleObj(Settings.Inst, true);
        UI_Header.Inst.SetHeader(-1);
        Owner.Destroy();
    }

    protected override void OnStart() => scrollRct.Offset = 0;
}

/// <summary>A panel for feedback that can only be cancelled. The settings open a mail instead.</summary>
internal sealed class FeedBackScreen : Component
{
    public void OnClickCancel()
    {
        UI_Header.Inst.SetHeader(-1);
        Owner.Destroy();
    }
}

/// <summary>Two strips that slide in from opposite sides, also while the game is paused.</summary>
internal sealed class Pool_UITransition : StripTransition
{
    public static Pool_UITransition Inst = null!;

    protected override void OnCreate()
    {
        Inst = this;
        Log.Debug("Pool_UITransition");
    }
}
