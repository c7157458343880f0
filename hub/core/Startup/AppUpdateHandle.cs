namespace SportsGame.Hub;

/// <summary>The pop-up that offers a newer version, or insists on it.</summary>
public sealed class AppUpdateHandle : Component
{
    /// <summary>Its two buttons. They stand in a row that centres whichever of them are shown.</summary>
    public SceneObject DownloadBtn = null!, CancleBtn = null!;

    /// <summary>Opens the store page; the pop-up stays.</summary>
    public void Download() => AppServices.Links.OpenStorePage();

    /// <summary>Goes on with the version that is installed.</summary>
    public void Cancel()
    {
        SplashScreen.EnterHub();
        Owner.Active = false;
    }

    protected override void OnEnable() => CancleBtn.Active = BonceGameManager.Inst.GameForceUpdate != 1;
}
