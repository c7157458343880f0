namespace SportsGame.Pool;

/// <summary>An image with a spinner that turns until it has been given a picture.</summary>
internal sealed class Pool_IMGLoader : PictureSlot
{
    public static Pool_IMGLoader On(Image image) => On<Pool_IMGLoader>(image);
}
