namespace SportsGame.Archery;

/// <summary>A screen that hears which screen is announced, by the name of its object.</summary>
internal abstract class NamedScreen : Component
{
    public void OpenScreen(string name)
    {
        if (name == Owner.Name) OnOpened();
        else OnOtherOpened();
    }

    protected virtual void OnOpened() => Owner.Scaled(1);

    protected virtual void OnOtherOpened() => Owner.Scaled(0);

    protected override void OnEnable() => ArcheryEventManager.OnOpenUIScreen += OpenScreen;

    protected override void OnDisable() => ArcheryEventManager.OnOpenUIScreen -= OpenScreen;
}

/// <summary>A screen that stays as it is when another is announced.</summary>
internal abstract class LastingScreen : NamedScreen
{
    protected override void OnOtherOpened()
    {
    }
}

/// <summary>The panel that offers to leave without a result.</summary>
internal sealed class PauseButton : NamedScreen;

/// <summary>The panel that offers another match.</summary>
internal sealed class PlayAgain : NamedScreen;

/// <summary>The match's display, which announces itself.</summary>
internal sealed class PlayingPop : NamedScreen
{
    protected override void OnStart()
    {
        if (GS.Inst.GameMode) ArcheryEventManager.OpenScreen("Playing");
    }
}
