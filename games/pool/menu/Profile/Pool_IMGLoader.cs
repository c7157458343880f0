namespace SportsGame.Pool;

/// <summary>An image with a spinner that turns until it has been given a picture.</summary>
internal sealed class Pool_IMGLoader : Component
{
    const float DegreesAFrame = 2;

    public required Image icon;
    public required Ring preloader;

    public static Pool_IMGLoader On(Image image) => image.Add(new Pool_IMGLoader
    {
        icon = image,
        preloader = image.Child("Preloader").Sized(48).Add(new Ring { Thickness = 6, FillAmount = 0.7f }),
    });

    public void LoadIMG(Picture? sprite) => (icon.Picture, preloader.Enabled) = (sprite, false);

    protected override void OnFrame()
    {
        if (preloader.Enabled) preloader.Transform.Rotate(0, 0, -DegreesAFrame);
    }
}
