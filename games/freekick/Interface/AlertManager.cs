namespace SportsGame.FreeKick;

/// <summary>The Back key, and the buttons of the game's own two questions about leaving.</summary>
internal sealed class AlertManager : Component
{
    public required SceneObject AlertPlaying { get; init; }

    public void OncliCKQuit() => Runtime.RequestQuit();

    public void OnclickYesPlaying()
    {
        AlertPlaying.Active = false;
        UIMANAGER.inst.onclickHome();
    }

    public void onClickNoPLaying()
    {
        AlertPlaying.Active = false;
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Back) && UIMANAGER.inst.IsPlaying) UIMANAGER.inst.onClicKPause();
    }
}
