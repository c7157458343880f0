namespace SportsGame.TableTennis;

/// <summary>A picture with a spinner that turns until it has arrived.</summary>
internal sealed class TableTennis_IMGLoader : Component
{
    const float DegreesAFrame = -2;

    public required Image icon, preloader;

    public void LoadIMG(Picture? sprite)
    {
        icon.Picture = sprite;
        ShowPreLoader(false);
    }

    public void ShowPreLoader(bool show) => preloader.Enabled = show;

    protected override void OnFrame()
    {
        if (preloader.Enabled) preloader.Transform.Rotate(0, 0, DegreesAFrame);
    }
}
